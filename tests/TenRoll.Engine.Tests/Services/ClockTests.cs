/*
 * Checks that clocks run on from a given start and stop at the ends of the DateTime range.
 * ManualTime takes the place of the system's time source, so time passes only when a test calls
 * Advance.
 */
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Tests.Services;

public class ClockTests
{
    [Fact]
    public void The_system_clock_starts_where_it_is_told_and_runs_on_with_the_system()
    {
        var system = new ManualTime(new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero));
        var told = new SystemClock(system, new DateTime(2025, 5, 14, 12, 0, 0));
        var plain = new SystemClock(system);

        system.Advance(TimeSpan.FromHours(2) + TimeSpan.FromSeconds(7.5));

        // Both clocks move by the same 2 h 7.5 s; only the starting points differ.
        Assert.Equal(new DateTime(2025, 5, 14, 14, 0, 7, 500), told.Now);
        Assert.Equal(new DateTime(2026, 3, 1, 10, 0, 7, 500), plain.Now);
    }

    [Fact]
    public void Clocks_near_the_ends_of_the_calendar_stop_there_instead_of_throwing()
    {
        var system = new ManualTime(new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero));
        // Ten seconds before the last moment, so the 50 s advance below overshoots by about 40 s.
        var late = new SystemClock(system, new DateTime(9999, 12, 31, 23, 59, 50));
        // Its time source already returns 50, so this clock is past the end without being
        // advanced.
        var simulated = new SettableClock(new DateTime(9999, 12, 31, 23, 59, 50), () => 50);
        var early = new SettableClock(new DateTime(1, 1, 1, 0, 0, 5));

        system.Advance(TimeSpan.FromSeconds(50));
        early.Advance(TimeSpan.FromDays(-3));

        Assert.Equal(DateTime.MaxValue, late.Now);
        Assert.Equal(DateTime.MaxValue, simulated.Now);
        Assert.Equal(DateTime.MinValue, early.Now);
        // An amount that is not a number leaves the time as it was.
        Assert.Equal(new DateTime(2000, 1, 1), ClockMath.Add(new DateTime(2000, 1, 1), double.NaN));
    }

    /// <summary>A system clock that moves only when told to.</summary>
    private sealed class ManualTime(DateTimeOffset start) : TimeProvider
    {
        private DateTimeOffset _now = start;

        /// <summary>
        /// With UTC as the local zone, the expected times do not depend on the machine's own zone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => _now;

        public void Advance(TimeSpan span) => _now += span;
    }
}
