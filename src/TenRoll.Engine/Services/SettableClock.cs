namespace TenRoll.Engine.Services;

/// <summary>
/// A wall clock that starts at a set time and runs on with the given source of elapsed
/// seconds (the headless host's simulated time); tests move it by hand with <see cref="Set"/>
/// and <see cref="Advance"/>. Near the ends of the calendar it stops there instead of throwing.
/// </summary>
public sealed class SettableClock(DateTime start, Func<double>? elapsedSeconds = null) : IWallClock
{
    private DateTime _start = start;
    private double _offset;

    public DateTime Now => ClockMath.Add(_start, _offset + (elapsedSeconds?.Invoke() ?? 0));

    public void Set(DateTime now)
    {
        _start = now;
        _offset = -(elapsedSeconds?.Invoke() ?? 0);
    }

    public void Advance(TimeSpan span) => _offset += span.TotalSeconds;
}
