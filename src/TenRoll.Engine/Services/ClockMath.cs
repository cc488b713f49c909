namespace TenRoll.Engine.Services;

/// <summary>Time arithmetic of the wall clocks that stops at the ends of the calendar.</summary>
public static class ClockMath
{
    /// <summary><paramref name="time"/> moved by <paramref name="seconds"/>, held to the years 1 to 9999.</summary>
    public static DateTime Add(DateTime time, double seconds)
    {
        if (double.IsNaN(seconds)) return time;
        var ticks = Math.Round(seconds * TimeSpan.TicksPerSecond);
        var up = DateTime.MaxValue.Ticks - time.Ticks;
        var down = time.Ticks - DateTime.MinValue.Ticks;
        if (ticks >= up) return DateTime.SpecifyKind(DateTime.MaxValue, time.Kind);
        if (ticks <= -down) return DateTime.SpecifyKind(DateTime.MinValue, time.Kind);
        return new DateTime(time.Ticks + (long)ticks, time.Kind);
    }
}
