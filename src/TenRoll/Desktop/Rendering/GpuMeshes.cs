/*
 * Keeps one uploaded copy of each engine mesh, keyed by reference. Get is called when a mesh is to
 * be drawn: it uploads on first sight, uploads again when the version differs, stamps the frame
 * and moves the making of coarser copies one step on. ReleaseUnused compares those stamps with the
 * current frame, so both need the same rising frame counter. Only the simplifying runs on a
 * worker; uploads and unloads are GL calls and belong on the thread that owns the context.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using TenRoll.Engine.Services;
using EngineMesh = TenRoll.Engine.Rendering.Mesh;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Meshes on the graphics card: uploaded when first drawn, again after a change, and released
/// once they have gone undrawn for a while (the scene that used them has ended). A mesh of many
/// triangles that keeps its shape gets coarser copies for drawing it small, made on a worker.
/// </summary>
internal sealed class GpuMeshes(ILog log) : IDisposable
{
    /// <summary>
    /// Counted in frames, not seconds: at frame 1000 a mesh last drawn at 700 stays, one last drawn
    /// at 699 goes.
    /// </summary>
    private const long UnusedFrames = 300;
    private readonly Dictionary<EngineMesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> _stale = [];
    /// <summary>
    /// Meshes and their coarser copies draw from this one counter, so no two share an Id; a mesh
    /// keeps its Id when uploaded again.
    /// </summary>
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
                gpu.UploadedFrame = frame;
                // The coarser copies were cut from the old shape, so they go too and the wait for
                // a steady shape starts over.
                DropLevels(gpu);
            }
            gpu.LastUsedFrame = frame;
            if (!gpu.LevelsDone && gpu.Id >= 0) MakeLevels(mesh, gpu, frame);
            return gpu;
        }
        // Indices are uploaded as 16 bits, which cannot address more vertices than this.
        if (mesh.VertexCount == 0 || mesh.VertexCount > ushort.MaxValue)
        {
            log.Warn($"Mesh \"{mesh.Name}\" has {mesh.VertexCount} vertices; it is not drawn");
            _meshes[mesh] = gpu = new GpuMesh { Id = -1, Version = mesh.Version };
            return null;
        }
        gpu = new GpuMesh { Mesh = Upload(mesh), Id = _nextId++, Version = mesh.Version, LastUsedFrame = frame, UploadedFrame = frame };
        _meshes[mesh] = gpu;
        return gpu;
    }

    public void ReleaseUnused(long frame)
    {
        foreach (var (mesh, gpu) in _meshes)
        {
            if (frame - gpu.LastUsedFrame > UnusedFrames) _stale.Add(mesh);
        }
        // An Id below zero marks an entry without a GL mesh, so there is nothing to unload for it.
        for (var i = 0; i < _stale.Count; i++)
        {
            var gpu = _meshes[_stale[i]];
            if (gpu.Id >= 0) Raylib.UnloadMesh(gpu.Mesh);
            DropLevels(gpu);
            _meshes.Remove(_stale[i]);
        }
        _stale.Clear();
    }

    // Started once the mesh has kept its shape a while; uploaded when the worker is done.
    private void MakeLevels(EngineMesh mesh, GpuMesh gpu, long frame)
    {
        // Called on each Get until LevelsDone is set, and passes through three stages: waiting for
        // a steady shape, waiting for the worker, then uploading its result.
        if (gpu.Making is null)
        {
            if (!MeshLevels.Worth(mesh))
            {
                gpu.LevelsDone = true;
                return;
            }
            // Every upload resets UploadedFrame, so a mesh that keeps changing does not start a
            // worker time after time.
            if (frame - gpu.UploadedFrame < MeshLevels.SteadyFrames) return;
            // Taken before the task starts, so the worker is handed the snapshot and not the
            // engine mesh, which may change meanwhile.
            var shape = MeshLevels.Snapshot(mesh);
            gpu.Making = Task.Run(() => MeshLevels.Make(shape));
            return;
        }
        // Polled rather than awaited: drawing goes on with the full mesh until the copies are
        // there.
        if (!gpu.Making.IsCompleted) return;
        if (gpu.Making.IsCompletedSuccessfully)
        {
            var levels = gpu.Making.Result;
            gpu.Levels = new GpuMesh[levels.Length];
            // The worker's order is kept, since GpuMesh.For walks the copies from the finest and
            // stops at the first whose cell is too large.
            for (var i = 0; i < levels.Length; i++)
            {
                gpu.Levels[i] = new GpuMesh { Mesh = Upload(levels[i]), Id = _nextId++, Version = gpu.Version, Cell = levels[i].Cell, LevelsDone = true };
            }
        }
        else log.Warn($"Mesh \"{mesh.Name}\" could not be simplified: {gpu.Making.Exception?.GetBaseException().Message}");
        // Reached after a failure as well, so a mesh that could not be simplified is not tried
        // again until its version changes.
        gpu.Making = null;
        gpu.LevelsDone = true;
    }

    private static void DropLevels(GpuMesh gpu)
    {
        foreach (var level in gpu.Levels) Raylib.UnloadMesh(level.Mesh);
        gpu.Levels = [];
        gpu.Making = null; // a copy still being made is of the old shape: its result is dropped with it
        gpu.LevelsDone = false;
    }

    private static unsafe Raylib_cs.Mesh Upload(LodMesh source)
    {
        var n = source.Positions.Length;
        var m = new Raylib_cs.Mesh { VertexCount = n, TriangleCount = source.TriangleCount };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        m.AllocIndices();
        source.Positions.CopyTo(m.VerticesAs<Vector3>());
        source.Normals.CopyTo(m.NormalsAs<Vector3>());
        m.TexCoordsAs<Vector2>().Clear();
        // The packed colours are reinterpreted, not converted: their four bytes must already lie
        // in memory as r, g, b, a.
        MemoryMarshal.Cast<uint, Color>(source.Colors).CopyTo(m.ColorsAs<Color>());
        var ix = m.IndicesAs<ushort>();
        for (var i = 0; i < source.Indices.Length; i++) ix[i] = (ushort)source.Indices[i];
        // False asks for static buffers, as a change is met by a whole new upload. The call writes
        // the GL ids into m, so it must come before m is returned.
        Raylib.UploadMesh(ref m, false);
        return m;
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
            // A mesh without colours gets white, which leaves a colour multiplied by it unchanged.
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
            DropLevels(gpu);
        }
        _meshes.Clear();
    }
}
