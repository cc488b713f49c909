namespace TenRoll.Desktop.Rendering;

/// <summary>A see-through thing, drawn one by one from the back to the front.</summary>
internal struct SortedItem
{
    public int Order;
    public float Distance;
    public BatchKey Key;
    public GpuMesh Mesh;
    public uint TextureId;
    public InstanceData Data;

    public static int BackToFront(SortedItem a, SortedItem b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Distance.CompareTo(a.Distance);
}
