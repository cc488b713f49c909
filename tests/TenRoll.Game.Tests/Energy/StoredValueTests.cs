/*
 * Damages the settings, or moves the wall clock to its extremes, between two runs of the game, and
 * checks that the next start recovers with usable values. Restart with no time passed keeps
 * credits for absence out of the results, so a changed count or clock comes from how the value was
 * read.
 */
using Microsoft.Data.Sqlite;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Energy;

public class StoredValueTests
{
    // What a tool, a bad disk or an old copy may leave; 30 diamonds and 300 s are what the game stored.
    public static TheoryData<string, string, string, int, float, bool> WrongValues => new()
    {
        { "Daimond", "int", "'abc'", 40, 300f, true },
        { "Daimond", "int", "NULL", 40, 300f, true },
        { "Daimond", "float", "12.5", 40, 300f, true },
        { "Daimond", "string", "x'01'", 40, 300f, true },
        { "Daimond", "int", "5000000000", 40, 300f, true },
        { "Daimond", "int", "-7", 0, 300f, true },
        { "Daimond", "int", "123456", 9999, 300f, true },
        { "Daimond", "int", "-1", 0, 300f, false },
        { "Daimond", "int", "45", 45, 300f, false },
        { "OverTime", "float", "NULL", 30, 420f, true },
        { "OverTime", "float", "1e30", 30, 420f, true },
        { "OverTime", "float", "9e999", 30, 420f, true },
        { "OverTime", "float", "-9e999", 30, 420f, true },
        { "OverTime", "float", "3000", 30, 420f, true },
        // Held to 0 s: the diamond that is due comes at once.
        { "OverTime", "float", "-5", 31, 0f, true },
        { "OverTime", "string", "'soon'", 30, 420f, true },
        { "PlayEndTime", "int", "5", 30, 300f, true },
        { "PlayEndTime", "string", "'2025-05-14T11:00'", 30, 300f, true },
    };

    /// <summary>
    /// Unreadable values fall back to the defaults, 40 diamonds or 420 s, while numeric counts are
    /// held to 0 to 9999: 123456 reads as 9999. A count of -1 becomes 0 without a report, unlike
    /// -7. In SQLite 9e999 is too large for a double and becomes infinity.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongValues))]
    public void A_stored_value_of_the_wrong_type_or_out_of_range_reads_as_its_default_and_is_reported_once(
        string key, string type, string sqlValue, int diamonds, float clock, bool reported)
    {
        using var first = new TestGame().Start();
        first.Energy.diamondSu = 30;
        first.Energy.currFreeTime = 300f;
        using var game = first.Restart(TimeSpan.Zero);
        // Written after Restart has saved and before Start reads, otherwise the damage would be
        // overwritten or come too late.
        Tamper(game, $"INSERT OR REPLACE INTO settings VALUES ('{key}', '{type}', {sqlValue})");

        game.Start();

        Assert.Equal((diamonds, clock), (game.Energy.diamondSu, game.Energy.currFreeTime));
        // Counts log lines naming the quoted key, so a second report of the same value fails the
        // test too.
        Assert.Equal(reported ? 1 : 0, game.Log.Lines.Count(l => l.Contains($"\"{key}\"", StringComparison.Ordinal)));
        Assert.Equal(0, game.Host.ExceptionCount);
    }

    [Fact]
    public void Clock_set_backs_one_after_another_do_not_pile_up_on_the_recharge_clock()
    {
        using var first = new TestGame().Start();
        first.Energy.diamondSu = 30;
        first.Energy.currFreeTime = 300f;
        using var second = first.Restart(TimeSpan.FromMinutes(-59)).Start();
        // Setting the clock back 59 minutes adds 3540 s, giving 3840 s, far above a normal full
        // clock.
        Assert.Equal(300f + 59 * 60, second.Energy.currFreeTime);

        using var third = second.Restart(TimeSpan.FromMinutes(-59)).Start();

        // The stored clock is held to 420 s before the set-back's minutes are added again.
        Assert.Equal(420f + 59 * 60, third.Energy.currFreeTime);
        Assert.Equal(30, third.Energy.diamondSu);
    }

    [Fact]
    public void A_clock_at_the_end_of_time_stores_its_last_second_and_reads_it_back()
    {
        using var first = new TestGame(now: new DateTime(9999, 12, 31, 23, 59, 50)).Start();
        // 50 seconds after 23:59:50 lies beyond the last moment a DateTime can hold, so the stored
        // time stops at the final second.
        first.Clock.Advance(TimeSpan.FromSeconds(50));
        first.Energy.diamondSu = 30;

        using var game = first.Restart(TimeSpan.Zero);

        Assert.Equal("9999-12-31 23:59:59", game.Store.GetString("PlayEndTime"));
        game.Start();
        Assert.Equal(30, game.Energy.diamondSu);
    }

    private static void Tamper(TestGame game, string sql)
    {
        // A direct connection can store values whose type contradicts the type column. Pooling is
        // off so that disposing it really closes the file for the game's own store.
        using var tool = new SqliteConnection($"Data Source={game.Store.FilePath};Pooling=False");
        tool.Open();
        using var command = tool.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
