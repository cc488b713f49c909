/*
 * Pins down how diamonds come back: one per 420 s of running play up to 40, and a separate credit
 * for time away, worked out at a start or on return from the background. Most tests set count and
 * clock on a first game, restart it with a shift of the wall clock, and read the result from the
 * second. Restart leaves the end time in the store, and Start then reads it, so a test can alter
 * the store between the two.
 */
using System.Globalization;
using TenRoll.Game.Energy;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Energy;

public class EnergyTests
{
    [Fact]
    public void The_first_start_stores_a_full_count_and_clock_and_credits_nothing()
    {
        using var game = new TestGame().Start();
        Assert.Equal(40, game.Store.GetInt("Daimond"));
        Assert.Equal(420f, game.Store.GetFloat("OverTime"));
        Assert.Equal("2025-05-14 12:00:00", game.Store.GetString("PlayStartTime"));
        // Without a stored end time there is no absence to credit.
        Assert.False(game.Store.HasKey("PlayEndTime"));
        Assert.Equal((40, 420f, 0), (game.Energy.diamondSu, game.Energy.currFreeTime, game.Energy.noGameDay));
    }

    public static TheoryData<int, float, string, int, float> AwayCases => new()
    {
        { 39, 100f, "00:02:00", 40, 20f },
        { 30, 400f, "00:35:00", 31, 1700f },
        { 38, 400f, "00:45:10", 42, 90f },
        { 38, 200f, "00:45:00", 43, 100f },
        { 20, 400f, "03:05:00", 38, 100f },
        { 35, 400f, "01:00:00", 40, 420f },
        { 10, 400f, "1.00:00:00", 40, 420f },
        { 45, 400f, "2.00:00:00", 45, 420f },
        { 30, 400f, "00:00:00.400", 30, 400f },
        { 30, 400f, "-00:35:00", 30, 2500f },
        { 30, 400f, "-2.03:10:20", 30, 1020f },
        { 10, 100f, "36500.00:00:00", 40, 420f },
        { 10, 100f, "-36500.00:05:00", 10, 400f },
    };

    /// <summary>
    /// Short absences give one diamond and the rest becomes the clock: 120 s away with 100 s to go
    /// leaves 20 s. The rows from 45 minutes up fit one diamond per ten minutes, with the rest
    /// taken off the clock: 45:10 gives 4, and 400 - 310 = 90 s. Reaching 40 resets the clock to
    /// 420 s, and a count already above 40 is kept. A clock set back credits nothing and adds only
    /// its minutes and seconds: 2 days 3:10:20 back gives 400 + 620 = 1020 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(AwayCases))]
    public void Time_away_is_credited_on_the_next_start(int diamonds, float clock, string away, int expectDiamonds, float expectClock)
    {
        using var first = new TestGame().Start();
        first.Energy.diamondSu = diamonds;
        first.Energy.currFreeTime = clock;
        using var game = first.Restart(TimeSpan.Parse(away, CultureInfo.InvariantCulture)).Start();
        Assert.Equal((expectDiamonds, expectClock), (game.Energy.diamondSu, game.Energy.currFreeTime));
    }

    [Fact]
    public void Coming_back_from_the_background_credits_the_time_away_too()
    {
        using var game = new TestGame().Start();
        game.Energy.diamondSu = 39;
        game.Energy.currFreeTime = 100f;
        // A frame of zero length lets the game update without taking anything off the 100 s.
        game.Host.Step(0f);
        game.Host.SetPaused(true);
        Assert.Equal(("2025-05-14 12:00:00", 39, 100f),
            (game.Store.GetString("PlayEndTime"), game.Store.GetInt("Daimond"), game.Store.GetFloat("OverTime")));
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Host.SetPaused(false);
        Assert.Equal((40, 20f), (game.Energy.diamondSu, game.Energy.currFreeTime));
        Assert.Equal("2025-05-14 12:02:00", game.Energy.playStartTimeStr);
        // At the maximum of 40 the next frame puts the clock back to a full 420 s.
        game.Host.Step(1f / 60f);
        Assert.Equal(420f, game.Energy.currFreeTime);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("14.05.2025 11:00:00")]
    [InlineData("")]
    public void A_stored_end_time_that_cannot_be_read_credits_nothing(string stored)
    {
        using var first = new TestGame().Start();
        first.Energy.diamondSu = 20;
        first.Energy.currFreeTime = 300f;
        // Three hours would be worth 18 diamonds, so an unchanged 20 shows that the unreadable
        // time was not used.
        using var game = first.Restart(TimeSpan.FromHours(3));
        game.Store.SetString("PlayEndTime", stored);
        game.Start();
        Assert.Equal((20, 300f), (game.Energy.diamondSu, game.Energy.currFreeTime));
    }

    [Fact]
    public void Stored_times_read_the_same_whatever_the_machine_language()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Thai culture uses the Buddhist calendar, in which 2025 is 2568; text written or
            // parsed with the current culture would shift the year.
            CultureInfo.CurrentCulture = new CultureInfo("th-TH");
            using var first = new TestGame().Start();
            first.Energy.diamondSu = 30;
            using var game = first.Restart(TimeSpan.FromMinutes(61));
            Assert.Equal("2025-05-14 12:00:00", game.Store.GetString("PlayEndTime"));
            game.Start();
            // 61 minutes give six diamonds, 30 + 6.
            Assert.Equal(36, game.Energy.diamondSu);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_running_clock_adds_a_diamond_per_420_seconds_of_play_below_the_maximum_only()
    {
        using var first = new TestGame().Start();
        first.Energy.diamondSu = 38;
        using var game = first.Restart(TimeSpan.Zero).Start();
        game.Host.RunSeconds(419.9);
        Assert.Equal(38, game.Energy.diamondSu);
        // Together 420.1 s, just past one full clock; the refilled clock has then lost only about
        // a tenth of a second.
        game.Host.RunSeconds(0.2);
        Assert.Equal(39, game.Energy.diamondSu);
        Assert.InRange(game.Energy.currFreeTime, 419.7f, 420f);

        // The recharge clock follows scaled time, so a stopped game earns nothing however long it
        // runs.
        game.Host.Time.TimeScale = 0f;
        game.Host.RunSeconds(500);
        Assert.Equal(39, game.Energy.diamondSu);
        game.Host.Time.TimeScale = 1f;
        game.Host.RunSeconds(420.1);
        Assert.Equal(40, game.Energy.diamondSu);
        game.Energy.diamondSu = 45;
        game.Host.RunSeconds(1000);
        Assert.Equal((45, 420f), (game.Energy.diamondSu, game.Energy.currFreeTime));
    }

    [Fact]
    public void The_diamond_panel_shows_the_count_and_the_clock_without_leading_zeros()
    {
        using var game = new TestGame().Start();
        game.Host.Step(1f / 60f);
        Assert.Equal(("40", "0:7:0"), (Label(game, "Heart"), Label(game, "Timer")));

        game.Energy.diamondSu = -1;
        game.Energy.currFreeTime = 3725.9f;
        game.Host.Step(1f / 60f);
        // The frame raises a negative count to zero in the keeper itself, not just in the label.
        Assert.Equal(0, game.Energy.diamondSu);
        // 3725.9 s is 1 h, 2 min and 5 s; the fraction is dropped, not rounded.
        Assert.Equal(("0", "1:2:5"), (Label(game, "Heart"), Label(game, "Timer")));
    }

    private static string Label(TestGame game, string name) => game.Entity(name).Get<Engine.UI.TextLabel>()!.Text;
}
