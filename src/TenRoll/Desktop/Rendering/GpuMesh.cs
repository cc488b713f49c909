namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A mesh as uploaded: the raylib mesh (its vertex array), the version it holds, when last drawn,
/// and its coarser copies for drawing it small (<see cref="Levels"/>), once they are made.
/// </summary>
internal sealed class GpuMesh
{
    public Raylib_cs.Mesh Mesh;
    public int Id;
    public int Version;
    public long LastUsedFrame;
    public long UploadedFrame;

    /// <summary>The grid cell of this copy in the mesh's own units (0: the mesh itself).</summary>
    public float Cell;

    /// <summary>Coarser copies, finest first; empty until made.</summary>
    public GpuMesh[] Levels = [];

    /// <summary>The coarser copies being made on a worker.</summary>
    public Task<LodMesh[]>? Making;

    /// <summary>Whether the copies were made (or found not worth making) for this version.</summary>
    public bool LevelsDone;

    public int IndexCount => Mesh.TriangleCount * 3;

    /// <summary>The coarsest copy whose cells are no larger than <paramref name="cell"/> (mesh units).</summary>
    public GpuMesh For(float cell)
    {
        var best = this;
        for (var i = 0; i < Levels.Length && Levels[i].Cell <= cell; i++) best = Levels[i];
        return best;
    }
}
