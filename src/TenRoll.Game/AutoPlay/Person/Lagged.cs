namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// A value seen once a tick, remembered for the reaction time: the player acts on what it saw
/// <see cref="PersonLimits.ReactionTicks"/> ticks ago, never on what the screen shows now.
/// </summary>
public sealed class Lagged<T> where T : struct
{
    private readonly T[] _ring = new T[PersonLimits.ReactionTicks + 1];
    private int _count;
    private int _next;

    /// <summary>Whether anything was seen a reaction time ago.</summary>
    public bool Ready => _count > PersonLimits.ReactionTicks;

    /// <summary>What was seen a reaction time ago (the default until then).</summary>
    public T Value => Ready ? _ring[_next] : default;

    public void See(T value)
    {
        _ring[_next] = value;
        _next = (_next + 1) % _ring.Length;
        if (_count < _ring.Length) _count++;
    }

    public void Clear() => _count = _next = 0;
}
