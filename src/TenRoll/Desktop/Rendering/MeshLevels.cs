using System.Runtime.InteropServices;
using EngineMesh = TenRoll.Engine.Rendering.Mesh;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The coarser copies of a mesh, made on a worker once the mesh has kept its shape a while: grids
/// from a hundred-and-twenty-eighth to a half of the mesh's radius, each kept only where it saves
/// a fifth or more of the triangles of the one before. The finest grids are for meshes whose
/// small parts sit far apart (a spider's eyes under its long thread): their radius is large, the
/// parts small.
/// </summary>
internal static class MeshLevels
{
    /// <summary>Meshes with fewer triangles are drawn as they are.</summary>
    public const int MinTriangles = 48;

    /// <summary>Frames a mesh must keep its shape before its copies are made (a mesh that changes every frame gets none).</summary>
    public const long SteadyFrames = 30;

    private static readonly float[] Fractions = [1f / 128, 1f / 80, 1f / 48, 1f / 32, 1f / 20, 1f / 14, 1f / 10, 1f / 7, 1f / 5, 1f / 3, 1f / 2];

    public static bool Worth(EngineMesh mesh) => mesh.TriangleCount >= MinTriangles;

    /// <summary>The mesh's shape, copied on the calling thread, for a worker to simplify.</summary>
    public static LodMesh Snapshot(EngineMesh mesh)
    {
        var n = mesh.VertexCount;
        var positions = new System.Numerics.Vector3[n];
        for (var i = 0; i < n; i++) positions[i] = mesh.Vertices[i];
        var colors = new uint[n];
        for (var i = 0; i < n; i++)
        {
            var c = mesh.Colors is { } list ? Convert.ToRaylib(list[i]) : Raylib_cs.Color.White;
            colors[i] = MemoryMarshal.Cast<Raylib_cs.Color, uint>(new ReadOnlySpan<Raylib_cs.Color>(in c))[0];
        }
        var indices = new int[mesh.Indices.Count];
        for (var i = 0; i < indices.Length; i++) indices[i] = mesh.Indices[i];
        return new LodMesh(positions, (System.Numerics.Vector3[])mesh.Normals.Clone(), colors, indices);
    }

    public static LodMesh[] Make(LodMesh mesh)
    {
        var radius = mesh.Radius();
        var levels = new List<LodMesh>();
        var triangles = mesh.TriangleCount;
        foreach (var fraction in Fractions)
        {
            var level = MeshSimplifier.Simplify(mesh, radius * fraction);
            if (level.TriangleCount > triangles * 4 / 5) continue;
            levels.Add(level with { Cell = radius * fraction });
            triangles = level.TriangleCount;
        }
        return [.. levels];
    }
}
