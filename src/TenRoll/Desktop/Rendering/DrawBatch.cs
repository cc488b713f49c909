namespace TenRoll.Desktop.Rendering;

/// <summary>One instanced draw: a mesh, a look, and a run of instances in the instance buffer.</summary>
internal struct DrawBatch
{
    public BatchKey Key;
    public GpuMesh Mesh;
    public uint TextureId;
    public int First;
    public int Count;

    /// <summary>Pixels the run's instances may cover together (from their bounds).</summary>
    public double Pixels;
}
