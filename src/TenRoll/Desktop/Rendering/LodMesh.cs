using System.Numerics;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A mesh's shape as the simplifier reads and writes it: positions, normals, colours (packed
/// RGBA, as uploaded) and triangles. Texture coordinates are left out: coarser copies are drawn
/// only where no texture is laid on the mesh.
/// </summary>
internal sealed record LodMesh(Vector3[] Positions, Vector3[] Normals, uint[] Colors, int[] Indices)
{
    /// <summary>The grid cell it was made with, in the mesh's units (0: the mesh as it is).</summary>
    public float Cell { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The radius of the sphere round the middle of the mesh's box that holds it.</summary>
    public float Radius()
    {
        if (Positions.Length == 0) return 0;
        var min = Positions[0];
        var max = Positions[0];
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (max - min).Length() / 2;
    }
}
