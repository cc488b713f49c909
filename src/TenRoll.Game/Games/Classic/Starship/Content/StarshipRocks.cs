using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Classic.Starship.Content;

/// <summary>Asteroids of ten lumpy fragments packed round a centre, and the star field far out.</summary>
public static class StarshipRocks
{
    public const int Fragments = 10;

    private static readonly Color[] Stone = [Color.FromHex("#8C7F73"), Color.FromHex("#9E8E7E"), Color.FromHex("#7A6F66")];

    /// <summary>Where each fragment sits in an asteroid of radius 1, and how it is turned (degrees).</summary>
    public static (Vector3 Position, Vector3 Euler) Place(int i)
    {
        // A golden spiral over the sphere, so the fragments cover it evenly.
        var y = 1f - 2f * (i + 0.5f) / Fragments;
        var r = MathF.Sqrt(1f - y * y);
        var a = i * 2.39996f;
        return (new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r) * 0.45f, new Vector3(i * 37 % 360, i * 71 % 360, i * 53 % 360));
    }

    /// <summary>A lumpy rock about 1.1 across: a low sphere whose points are pushed in and out.</summary>
    public static Mesh Fragment(int kind)
    {
        var sphere = new MeshBuilder().Sphere(Vector3.Zero, 0.55f, Stone[kind % Stone.Length], 7, 5).Build("Rock");
        var points = new Vector3[sphere.VertexCount];
        for (var i = 0; i < points.Length; i++)
        {
            var p = sphere.Vertices[i];
            // The same bump for the same point, so the seams of the sphere stay closed.
            var bump = 0.8f + 0.35f * Hash(MathF.Round(p.X * 50f) + kind * 13f, MathF.Round(p.Y * 50f), MathF.Round(p.Z * 50f));
            points[i] = p * bump;
        }
        return new Mesh("Rock" + kind, points, [.. sphere.Indices], colors: sphere.Colors);
    }

    // A star is an eight-sided point of six corners that its faces share (a sphere of four
    // segments and two rings is the same shape with its poles and seam repeated: fifteen).
    private static readonly Mesh Point = Octahedron();

    private static Mesh Octahedron()
    {
        Vector3[] corners = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var indices = new List<int>();
        foreach (var x in (int[])[0, 1])
        {
            foreach (var y in (int[])[2, 3])
            {
                foreach (var z in (int[])[4, 5])
                {
                    // Each face turned outwards, as the builder turns its own.
                    var outwards = Vector3.Dot(Vector3.Cross(corners[y] - corners[x], corners[z] - corners[x]), corners[x] + corners[y] + corners[z]) > 0;
                    indices.AddRange(outwards ? [x, y, z] : [x, z, y]);
                }
            }
        }
        return new Mesh("Star", corners, [.. indices], (Vector3[])corners.Clone());
    }

    /// <summary>Small bright points on a wide cylinder round the z axis: stars that keep their distance.</summary>
    public static Mesh Stars()
    {
        var b = new MeshBuilder();
        Color[] tints = [Color.White, Color.FromHex("#BFD7FF"), Color.FromHex("#FFE9B0"), Color.FromHex("#FFC7E8")];
        for (var i = 0; i < 650; i++)
        {
            var a = Hash(i, 1, 2) * MathF.Tau;
            var radius = 160f + Hash(i, 3, 4) * 80f;
            var z = -60f + Hash(i, 5, 6) * 520f;
            var size = 0.5f + Hash(i, 7, 8) * 1.3f;
            b.Append(Point, new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius * 0.6f, z), tints[i % tints.Length], scale: new Vector3(size));
        }
        b.Sphere(new Vector3(-140f, 60f, 420f), 38f, Color.FromHex("#F28C6B"), 24, 16);
        b.Torus(new Vector3(-140f, 60f, 420f), 62f, 3f, Color.FromHex("#F7C59F"), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f), 40, 6);
        return b.Build("Stars");
    }

    private static float Hash(float x, float y, float z)
    {
        var h = MathF.Sin(x * 12.9898f + y * 78.233f + z * 37.719f) * 43758.5453f;
        return h - MathF.Floor(h);
    }
}
