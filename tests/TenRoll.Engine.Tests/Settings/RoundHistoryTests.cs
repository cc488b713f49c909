/*
 * Checks the table of played rounds that SqliteSettingsStore keeps beside the settings. The tests
 * write through a store, then look at the result through a reopened store or through CountOnFile,
 * which uses a connection of its own and so sees just what has been committed. The folder and the
 * log are shared by the stores that one test opens, so a second Open finds the file the first one
 * left.
 */
using Microsoft.Data.Sqlite;
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Settings;

public sealed class RoundHistoryTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ListLog _log = new();

    public void Dispose() => _folder.Dispose();

    private SqliteSettingsStore Open() => SqliteSettingsStore.Open(_folder.Path, _log);

    /// <summary>
    /// The grade follows from the state: "Great" for "Success", empty for anything else.
    /// </summary>
    private static RoundRow Row(string game, string state, float seconds, string mode = "play") =>
        new("2025-05-14 12:00:00", game, mode, state, seconds, state == "Success" ? "Great" : "");

    [Fact]
    public void Rounds_survive_a_reopen_with_their_counts_and_the_last_ones_oldest_first()
    {
        using (var store = Open())
        {
            // The multiples of 3 from 0 to 24 make 9 failures, which leaves 16 successes out of
            // 25. The index doubles as the seconds, so the order can be checked later.
            for (var i = 0; i < 25; i++) store.AddRound(Row("Fruit Slice", i % 3 == 0 ? "Failure" : "Success", i));
            store.AddRound(Row("Mosquito", "Success", 9f, "practice"));
        }

        using (var again = Open())
        {
            Assert.Equal(new RoundTally(25, 16), again.Tally("Fruit Slice"));
            Assert.Equal(new RoundTally(1, 1), again.Tally("Mosquito"));
            // A game without rounds gives a zero tally, not an error.
            Assert.Equal(default, again.Tally("Starship"));
            var last = again.LastRounds("Fruit Slice", 20);
            // The last 20 of 25 rounds are those with seconds 5 to 24, and they come oldest first.
            Assert.Equal(Enumerable.Range(5, 20).Select(i => (float)i), last.Select(r => r.Seconds));
            Assert.True(last[0].Id < last[^1].Id);
            var practice = Assert.Single(again.LastRounds("Mosquito", 20));
            Assert.Equal(("practice", "Success", "Great"), (practice.Mode, practice.State, practice.Grade));
        }
    }

    [Fact]
    public void A_round_booked_in_a_batch_reaches_the_file_only_with_the_records_around_it()
    {
        using var store = Open();
        using (store.Batch())
        {
            store.SetString("FruitState", "Success");
            store.AddRound(Row("Fruit Slice", "Success", 12.5f));
            // Another reader of the file sees neither yet; the store itself sees both.
            Assert.Equal((0L, 0L), CountOnFile());
            Assert.Equal(1, store.Tally("Fruit Slice").Played);
        }
        // The end of the batch commits the setting and the round together.
        Assert.Equal((1L, 1L), CountOnFile());
    }

    [Fact]
    public void A_store_from_before_the_history_gains_the_table_and_keeps_its_settings()
    {
        var path = _folder.Combine(SqliteSettingsStore.FileName);
        // Without pooling, disposing the connection really closes the file before the store opens
        // it.
        using (var old = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // Only the settings table is made, so opening the store has to add the rounds table
            // without touching these two rows.
            command.CommandText = "CREATE TABLE settings(key TEXT PRIMARY KEY, type TEXT NOT NULL, value); " +
                "INSERT INTO settings VALUES('Daimond', 'int', 17), ('FruitState', 'string', 'Failure')";
            command.ExecuteNonQuery();
        }

        using (var store = Open())
        {
            Assert.Equal(17, store.GetInt("Daimond"));
            Assert.Equal("Failure", store.GetString("FruitState"));
            store.AddRound(Row("Fruit Slice", "Failure", 30f));
        }
        Assert.Equal((2L, 1L), CountOnFile());
        Assert.DoesNotContain(_log.Lines, l => l.Level >= TenRoll.Engine.Services.LogLevel.Warning);
    }

    /// <summary>Rows of settings and of rounds in the file, read past the store.</summary>
    private (long Settings, long Rounds) CountOnFile()
    {
        // Read-only and unpooled: the count cannot change the file, and no handle is left to stop
        // the temporary folder from being deleted.
        using var connection = new SqliteConnection($"Data Source={_folder.Combine(SqliteSettingsStore.FileName)};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT (SELECT count(*) FROM settings), (SELECT count(*) FROM rounds)";
        using var reader = command.ExecuteReader();
        reader.Read();
        return (reader.GetInt64(0), reader.GetInt64(1));
    }
}
