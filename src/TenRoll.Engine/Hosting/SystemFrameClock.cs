using System.Diagnostics;

namespace TenRoll.Engine.Hosting;

/// <summary>The machine's monotonic clock; sleeping hands the processor back to the system.</summary>
public sealed class SystemFrameClock : IFrameClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double Now => (Stopwatch.GetTimestamp() - _start) / (double)Stopwatch.Frequency;

    public void SleepUntil(double time)
    {
        // Whole milliseconds: the last fraction is within the pacer's early start.
        for (var left = time - Now; left > FramePacer.EarlyStart; left = time - Now)
            Thread.Sleep(Math.Max(1, (int)(left * 1000)));
    }
}
