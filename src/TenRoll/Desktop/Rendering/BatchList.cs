namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Instanced draws being gathered for one pass: renderers of the same mesh and look join one
/// batch; the instances are written batch after batch, nearest first within each, so the depth
/// test spares the shading of what is hidden.
/// </summary>
internal sealed class BatchList
{
    private readonly Dictionary<BatchKey, int> _index = [];
    private DrawBatch[] _batches = new DrawBatch[64];
    private InstanceData[] _items = new InstanceData[1024];
    private long[] _order = new long[1024];

    public int BatchCount { get; private set; }

    public int InstanceCount { get; private set; }

    /// <summary>Pixels the batches may cover together.</summary>
    public double PixelCount { get; private set; }

    public ref DrawBatch this[int i] => ref _batches[i];

    public void Clear()
    {
        _index.Clear();
        BatchCount = 0;
        InstanceCount = 0;
        PixelCount = 0;
    }

    public void Add(BatchKey key, GpuMesh mesh, uint texture, in InstanceData data, float distanceSquared, float pixels = 0f)
    {
        if (!_index.TryGetValue(key, out var b))
        {
            if (BatchCount == _batches.Length) Array.Resize(ref _batches, _batches.Length * 2);
            b = BatchCount++;
            _batches[b] = new DrawBatch { Key = key, Mesh = mesh, TextureId = texture };
            _index[key] = b;
        }
        _batches[b].Count++;
        _batches[b].Pixels += pixels;
        PixelCount += pixels;
        if (InstanceCount == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
            Array.Resize(ref _order, _items.Length);
        }
        _order[InstanceCount] = ((long)b << 32) | BitConverter.SingleToUInt32Bits(distanceSquared);
        _items[InstanceCount++] = data;
    }

    /// <summary>Writes the instances into the buffer from <paramref name="first"/> and sets each batch's run.</summary>
    public void Write(InstanceBuffer buffer, int first)
    {
        var at = first;
        for (var b = 0; b < BatchCount; b++)
        {
            _batches[b].First = at;
            at += _batches[b].Count;
        }
        Array.Sort(_order, _items, 0, InstanceCount);
        for (var i = 0; i < InstanceCount; i++) buffer.At(first + i) = _items[i];
    }
}
