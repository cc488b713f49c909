namespace TenRoll.Engine.Services;

/// <summary>
/// The computer's local clock. Given a start time (--clock), it starts there and runs on with
/// the system's time from then on, so time spent minimised, stopped or in one long frame counts
/// exactly as it passed. Near the ends of the calendar it stops there instead of throwing.
/// </summary>
public sealed class SystemClock : IWallClock
{
    private readonly TimeProvider _system;
    private readonly DateTime? _start;
    private readonly DateTimeOffset _startedAt;

    public SystemClock(TimeProvider? system = null, DateTime? start = null)
    {
        _system = system ?? TimeProvider.System;
        _start = start;
        _startedAt = _system.GetUtcNow();
    }

    public DateTime Now => _start is { } start
        ? ClockMath.Add(start, (_system.GetUtcNow() - _startedAt).TotalSeconds)
        : _system.GetLocalNow().DateTime;
}
