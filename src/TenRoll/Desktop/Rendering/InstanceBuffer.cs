using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// One vertex buffer of per-instance data, filled once per view and bound to a mesh's vertex
/// array at an offset for each instanced draw. The attribute locations match lit.vs.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    public const uint ModelLocation = 8;
    public const uint ColorLocation = 12;
    public const uint EmissionLocation = 13;

    private InstanceData[] _data = new InstanceData[1024];
    private uint _vbo;
    private int _capacity;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Makes room for so many instances, to be written with <see cref="At"/>.</summary>
    public void SetCount(int count)
    {
        if (count > _data.Length) Array.Resize(ref _data, Math.Max(count, _data.Length * 2));
        Count = count;
    }

    public ref InstanceData At(int index) => ref _data[index];

    public ReadOnlySpan<InstanceData> Slice(int first, int count) => _data.AsSpan(first, count);

    public void Upload()
    {
        if (Count == 0) return;
        if (_capacity < Count)
        {
            if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
            _capacity = Math.Max(Count, _data.Length);
            _vbo = Rlgl.LoadVertexBuffer(null, _capacity * InstanceData.Size, true);
        }
        fixed (InstanceData* p = _data) Rlgl.UpdateVertexBuffer(_vbo, p, Count * InstanceData.Size, 0);
    }

    /// <summary>Points the bound vertex array's instance attributes at the instances from <paramref name="first"/>.</summary>
    public void BindTo(uint vao, int first)
    {
        Rlgl.EnableVertexArray(vao);
        Rlgl.EnableVertexBuffer(_vbo);
        var offset = first * InstanceData.Size;
        for (uint i = 0; i < 4; i++) Attribute(ModelLocation + i, offset + (int)i * 16);
        Attribute(ColorLocation, offset + 64);
        Attribute(EmissionLocation, offset + 80);
    }

    private static void Attribute(uint location, int offset)
    {
        Rlgl.EnableVertexAttribute(location);
        Rlgl.SetVertexAttribute(location, 4, NativeGl.Float, false, InstanceData.Size, offset);
        Rlgl.SetVertexAttributeDivisor(location, 1);
    }

    public void Dispose()
    {
        if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
        _vbo = 0;
    }
}
