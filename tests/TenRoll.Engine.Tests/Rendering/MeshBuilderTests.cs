/*
 * Checks the triangles that the mesh builder generates for its basic shapes. Build turns a shape
 * name into a mesh, one theory walks the triangles of each listed shape looking for collapsed
 * ones, and a final test checks the triangle counts of two spheres. The names in Shapes and the
 * cases in Build have to match.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using Xunit;

namespace TenRoll.Engine.Tests.Rendering;

/// <summary>The generated shapes: every triangle they keep covers some area.</summary>
public class MeshBuilderTests
{
    public static TheoryData<string> Shapes => ["sphere", "coarse sphere", "hemisphere", "capsule", "cone", "cylinder", "torus"];

    /// <summary>
    /// A name without a case yields an empty mesh, which the check for a positive triangle count
    /// then reports.
    /// </summary>
    private static Mesh Build(string shape)
    {
        var b = new MeshBuilder();
        var c = Color.White;
        switch (shape)
        {
            case "sphere": b.Sphere(Vector3.Zero, 0.5f, c); break;
            // At x = 200 neighbouring floats are about 0.000015 apart, so points meant to coincide
            // at a pole may differ by rounding; the place far from the origin tests that such
            // slivers are left out too.
            case "coarse sphere": b.Sphere(new Vector3(200f, 0f, 0f), 0.5f, c, 4, 2); break;
            case "hemisphere": b.Hemisphere(Vector3.Zero, 1f, c, c); break;
            case "capsule": b.Capsule(Vector3.Zero, 0.5f, 2f, c); break;
            case "cone": b.Cone(Vector3.Zero, 0.5f, 1f, c); break;
            case "cylinder": b.Cylinder(Vector3.Zero, 0.5f, 1f, c); break;
            case "torus": b.Torus(Vector3.Zero, 1f, 0.2f, c); break;
        }
        return b.Build(shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void No_triangle_is_without_area(string shape)
    {
        var mesh = Build(shape);
        // Without this check an empty mesh would pass, as the loop would have nothing to look at.
        Assert.True(mesh.TriangleCount > 0);
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var a = mesh.Vertices[mesh.Indices[3 * t]];
            var ab = mesh.Vertices[mesh.Indices[3 * t + 1]] - a;
            var ac = mesh.Vertices[mesh.Indices[3 * t + 2]] - a;
            // The cross product's length is the product of both edge lengths and the sine of the
            // angle between them, so the limit applies to the sine and holds for large and small
            // triangles alike. A zero-length edge gives 0 > 0 and fails.
            Assert.True(Vector3.Cross(ab, ac).Length() > 1e-5f * ab.Length() * ac.Length(), $"triangle {t} of the {shape} has no area");
        }
    }

    [Fact]
    public void A_sphere_of_four_segments_and_two_rings_is_the_eight_faces_of_an_octahedron()
    {
        // Each pole row of quads gives one triangle per segment, not two.
        Assert.Equal(8, Build("coarse sphere").TriangleCount);
        // The default sphere has 24 segments and 16 rings: 768 triangles from two per quad, less
        // 24 at each pole, leaves 720. The coarse one works out as 16 - 8 = 8.
        Assert.Equal(2 * 24 * 16 - 2 * 24, Build("sphere").TriangleCount);
    }
}
