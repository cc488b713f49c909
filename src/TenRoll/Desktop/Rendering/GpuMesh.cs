namespace TenRoll.Desktop.Rendering;

/// <summary>A mesh as uploaded: the raylib mesh (its vertex array), the version it holds, when last drawn.</summary>
internal sealed class GpuMesh
{
    public Raylib_cs.Mesh Mesh;
    public int Id;
    public int Version;
    public long LastUsedFrame;
    public int IndexCount => Mesh.TriangleCount * 3;
}
