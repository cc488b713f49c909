namespace TenRoll.Engine.Hosting;

/// <summary>The real time a window's frames are paced by: the system's clock, or a test's.</summary>
public interface IFrameClock
{
    /// <summary>Seconds since some fixed moment.</summary>
    double Now { get; }

    /// <summary>Sleeps (gives the processor away) until about that time.</summary>
    void SleepUntil(double time);
}
