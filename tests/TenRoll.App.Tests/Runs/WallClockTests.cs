/*
 * Checks how the host's clock keeps time in its two set-ups, each built by GameRunner.CreateHost
 * over a store in a temporary folder. In a window it starts at the given time and follows a system
 * clock, here one moved by hand, even while the game is paused. Headless it follows the number of
 * frames run. The finally block disposes the host before the using declaration disposes the store.
 */
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game;
using TenRoll.Game.Energy;

namespace TenRoll.App.Tests.Runs;

public sealed class WallClockTests : IDisposable
{
    private static readonly DateTime Start = new(2025, 5, 14, 12, 0, 0);

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void Two_hours_minimised_in_a_window_credit_twelve_diamonds_on_return()
    {
        var log = HostLog.Capturing();
        using var store = SqliteSettingsStore.Open(_dir, log);
        // The date differs from Start on purpose: the game's clock may take only the elapsed time
        // from the system clock, not its date.
        var system = new ManualTime(new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero));
        // A window's clock, wired as the app wires it, over a system clock the test moves.
        var host = GameRunner.CreateHost(new AppOptions { Seed = 3, Clock = Start }, store, log, system);
        try
        {
            TenRollGame.Start(host);
            host.Step(1f / 60f);
            var energy = TimeManager.instance!;
            energy.diamondSu = 20;
            energy.currFreeTime = 300f;

            host.SetPaused(true);
            system.Advance(TimeSpan.FromHours(2));
            host.SetPaused(false);

            // Two hours are 7200 seconds, and twelve diamonds for them make 600 seconds each with
            // nothing left over. So 20 becomes 32 and the 300 seconds of the running countdown
            // stay as they were.
            Assert.Equal((32, 300f), (energy.diamondSu, energy.currFreeTime));
            // The end time is the moment of the pause and the start time the moment of the return.
            Assert.Equal(("2025-05-14 12:00:00", "2025-05-14 14:00:00"), (energy.playEndTimeStr, energy.playStartTimeStr));
            // The credit is stored at once, as of now.
            Assert.Equal((32, "2025-05-14 14:00:00"), (store.GetInt("Daimond"), store.GetString("PlayEndTime")));

            // One long frame (a stall, a debugger) loses no wall-clock time either.
            system.Advance(TimeSpan.FromSeconds(5));
            host.Step(5f);
            Assert.Equal(Start.AddHours(2).AddSeconds(5), host.Clock.Now);
        }
        finally
        {
            host.Dispose();
        }
    }

    [Fact]
    public void Headless_the_clock_is_simulated_at_a_sixtieth_of_a_second_a_frame()
    {
        var log = HostLog.Capturing();
        using var store = SqliteSettingsStore.Open(_dir, log);
        var host = GameRunner.CreateHost(new AppOptions { Seed = 3, Clock = Start, Headless = true }, store, log);
        try
        {
            host.RunFrames(600);
            // 600 frames at a sixtieth of a second are 10 seconds. The millisecond of tolerance
            // takes up the rounding of 1/60.
            Assert.Equal(Start.AddSeconds(10), host.Clock.Now, TimeSpan.FromMilliseconds(1));
        }
        finally
        {
            host.Dispose();
        }
    }

    /// <summary>A system clock that moves only when told to.</summary>
    private sealed class ManualTime(DateTimeOffset start) : TimeProvider
    {
        private DateTimeOffset _now = start;

        /// <summary>
        /// With UTC as the local zone, the test machine's own offset cannot shift a local time.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => _now;

        public void Advance(TimeSpan span) => _now += span;
    }
}
