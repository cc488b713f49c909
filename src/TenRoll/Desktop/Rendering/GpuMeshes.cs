using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Services;
using EngineMesh = TenRoll.Engine.Rendering.Mesh;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Meshes on the graphics card: uploaded when first drawn, again after a change, and released
/// once they have gone undrawn for a while (the scene that used them has ended).
/// </summary>
internal sealed class GpuMeshes(ILog log) : IDisposable
{
    private const long UnusedFrames = 300;
    private readonly Dictionary<EngineMesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> _stale = [];
    private int _nextId;

    public int Count => _meshes.Count;

    public GpuMesh? Get(EngineMesh mesh, long frame)
    {
        if (_meshes.TryGetValue(mesh, out var gpu))
        {
            if (gpu.Version != mesh.Version)
            {
                Raylib.UnloadMesh(gpu.Mesh);
                gpu.Mesh = Upload(mesh);
                gpu.Version = mesh.Version;
            }
            gpu.LastUsedFrame = frame;
            return gpu;
        }
        if (mesh.VertexCount == 0 || mesh.VertexCount > ushort.MaxValue)
        {
            log.Warn($"Mesh \"{mesh.Name}\" has {mesh.VertexCount} vertices; it is not drawn");
            _meshes[mesh] = gpu = new GpuMesh { Id = -1, Version = mesh.Version };
            return null;
        }
        gpu = new GpuMesh { Mesh = Upload(mesh), Id = _nextId++, Version = mesh.Version, LastUsedFrame = frame };
        _meshes[mesh] = gpu;
        return gpu;
    }

    public void ReleaseUnused(long frame)
    {
        foreach (var (mesh, gpu) in _meshes)
        {
            if (frame - gpu.LastUsedFrame > UnusedFrames) _stale.Add(mesh);
        }
        for (var i = 0; i < _stale.Count; i++)
        {
            var gpu = _meshes[_stale[i]];
            if (gpu.Id >= 0) Raylib.UnloadMesh(gpu.Mesh);
            _meshes.Remove(_stale[i]);
        }
        _stale.Clear();
    }

    private static unsafe Raylib_cs.Mesh Upload(EngineMesh source)
    {
        var m = new Raylib_cs.Mesh { VertexCount = source.VertexCount, TriangleCount = source.TriangleCount };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        m.AllocIndices();
        var v = m.VerticesAs<Vector3>();
        var n = m.NormalsAs<Vector3>();
        var uv = m.TexCoordsAs<Vector2>();
        var c = m.ColorsAs<Color>();
        for (var i = 0; i < source.VertexCount; i++)
        {
            v[i] = source.Vertices[i];
            n[i] = source.Normals[i];
            uv[i] = source.Uvs[i];
            c[i] = source.Colors is { } colors ? Convert.ToRaylib(colors[i]) : Color.White;
        }
        var ix = m.IndicesAs<ushort>();
        for (var i = 0; i < source.Indices.Count; i++) ix[i] = (ushort)source.Indices[i];
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values)
        {
            if (gpu.Id >= 0) Raylib.UnloadMesh(gpu.Mesh);
        }
        _meshes.Clear();
    }
}
