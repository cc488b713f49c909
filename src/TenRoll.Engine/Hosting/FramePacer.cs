namespace TenRoll.Engine.Hosting;

/// <summary>
/// When the game ticks in a window: 60 times a second of real time, whatever the display does.
/// Each tick is due at its own moment on the clock; a display slower than 60 runs the ticks that
/// came due since its last picture (up to a cap, beyond which the game slows down rather than
/// jumps), a faster one waits, asleep, for the next tick.
/// </summary>
public sealed class FramePacer(IFrameClock clock)
{
    public const double TickSeconds = 1.0 / 60.0;

    /// <summary>Ticks run before one picture at most: a display down to 15 pictures a second keeps time.</summary>
    public const int MaxTicksPerFrame = 4;

    /// <summary>A tick may start this much before its moment, so a sleep's rounding never costs a frame.</summary>
    public const double EarlyStart = 0.001;

    private double _next = double.NaN;
    private double _first;

    public IFrameClock Clock => clock;

    /// <summary>Ticks taken so far.</summary>
    public long Ticks { get; private set; }

    /// <summary>Ticks that were due but dropped because the display fell too far behind.</summary>
    public long DroppedTicks { get; private set; }

    /// <summary>
    /// Takes the ticks due now, at most <paramref name="max"/> (the rest stay due); 0 when the next
    /// one's moment has not come. The first call starts the clock with a tick due at once.
    /// </summary>
    public int TakeDue(int max = MaxTicksPerFrame)
    {
        var now = clock.Now;
        if (double.IsNaN(_next)) _next = now;
        if (max <= 0 || now + EarlyStart < _next) return 0;
        var due = 1 + (int)Math.Floor((now + EarlyStart - _next) / TickSeconds);
        if (due > MaxTicksPerFrame)
        {
            DroppedTicks += due - MaxTicksPerFrame;
            _next += (due - MaxTicksPerFrame) * TickSeconds;
            due = MaxTicksPerFrame;
        }
        var taken = Math.Min(due, max);
        _first = _next;
        _next += taken * TickSeconds;
        Ticks += taken;
        return taken;
    }

    /// <summary>The moment of the i-th tick of those last taken.</summary>
    public double TickTime(int i) => _first + i * TickSeconds;

    /// <summary>The moment the next tick is due (the clock's now before the first one).</summary>
    public double NextTickTime => double.IsNaN(_next) ? clock.Now : _next;

    /// <summary>Sleeps until the next tick is due.</summary>
    public void WaitForTick() => clock.SleepUntil(NextTickTime);

    /// <summary>Starts afresh (after the window was minimised): the time away is not caught up.</summary>
    public void Restart() => _next = double.NaN;
}
