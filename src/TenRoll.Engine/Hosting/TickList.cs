using TenRoll.Engine.Core;

namespace TenRoll.Engine.Hosting;

/// <summary>
/// Behaviours that take one hook, in the order they joined. Leaving leaves a hole that is
/// closed after the pass, so the list can change while it is walked.
/// </summary>
internal sealed class TickList(int slot)
{
    private readonly List<Behaviour?> _items = [];
    private int _holes;

    public int Count => _items.Count;
    public Behaviour? this[int index] => _items[index];

    public void Add(Behaviour b)
    {
        if (b.ListSlots[slot] >= 0) return;
        b.ListSlots[slot] = _items.Count;
        _items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        var i = b.ListSlots[slot];
        if (i < 0) return;
        _items[i] = null;
        b.ListSlots[slot] = -1;
        _holes++;
    }

    /// <summary>Closes the holes, keeping the order.</summary>
    public void Compact()
    {
        if (_holes == 0) return;
        var w = 0;
        for (var r = 0; r < _items.Count; r++)
        {
            var b = _items[r];
            if (b is null) continue;
            b.ListSlots[slot] = w;
            _items[w++] = b;
        }
        _items.RemoveRange(w, _items.Count - w);
        _holes = 0;
    }
}
