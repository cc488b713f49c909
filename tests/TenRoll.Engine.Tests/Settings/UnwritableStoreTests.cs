/*
 * Checks what the store does when its file refuses writes, and when writes reach the file. Refused
 * writes are kept in memory, where reads and Entries find them, and HasUnsavedWrites tells that
 * they are waiting. The next write that succeeds stores them too. ReadOnlyFile makes a file refuse
 * writes until it is disposed, and the shared log shows how often the player's trouble is
 * reported.
 */
using Microsoft.Data.Sqlite;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Settings;

public sealed class UnwritableStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ListLog _log = new();

    public void Dispose() => _folder.Dispose();

    private string DbPath => _folder.Combine(SqliteSettingsStore.FileName);

    [Fact]
    public void A_read_only_file_is_reported_once_at_start_and_the_game_goes_on_with_its_writes_in_memory()
    {
        using (var first = SqliteSettingsStore.Open(_folder.Path, _log)) first.SetInt("Daimond", 33);
        var before = File.ReadAllBytes(DbPath);

        // The order matters: the file is locked before the store opens, and the store is disposed
        // before the file is released, so closing it cannot write either.
        using (new ReadOnlyFile(DbPath))
        using (var store = SqliteSettingsStore.Open(_folder.Path, _log))
        {
            var line = Assert.Single(_log.Lines);
            Assert.Equal(LogLevel.Warning, line.Level);
            Assert.Contains("cannot be written", line.Message);
            Assert.Equal(33, store.GetInt("Daimond"));

            for (var i = 0; i < 50; i++)
            {
                // The last pass has i = 49, so Daimond ends at 32 - 49 = -17 and OverTime at 49.
                store.SetInt("Daimond", 32 - i);
                using (store.Batch())
                {
                    store.SetFloat("OverTime", i);
                    store.SetString("PlayEndTime", "2025-05-14 12:00:00");
                }
            }
            store.DeleteKey("Gone");

            // Over a hundred refused writes later, the warning from the start is still the single
            // line.
            Assert.Single(_log.Lines);
            Assert.True(store.HasUnsavedWrites);
            Assert.Equal((-17, 49f, SettingType.Float), (store.GetInt("Daimond"), store.GetFloat("OverTime"), store.TypeOf("OverTime")));
            Assert.Equal(["Daimond", "OverTime", "PlayEndTime"], store.Entries().Select(e => e.Key));
        }
        Assert.Equal(before, File.ReadAllBytes(DbPath));
    }

    [Fact]
    public void Writes_held_in_memory_are_stored_with_the_next_write_that_gets_through()
    {
        using var store = SqliteSettingsStore.Open(_folder.Path, _log);
        store.SetInt("Daimond", 40);
        store.SetString("Old", "x");
        // The file and its log refuse the writes of the open store, as a full disk would.
        using (new ReadOnlyFile(DbPath))
        using (new ReadOnlyFile(DbPath + "-wal"))
        {
            // A changed value, a deletion and a new key are held back, so the later save has to
            // replay each kind.
            store.SetInt("Daimond", 39);
            store.DeleteKey("Old");
            store.SetFloat("OverTime", 100f);
            Assert.True(store.HasUnsavedWrites);
        }
        // This write gets through and takes the three held changes with it.
        store.SetString("PlayEndTime", "2025-05-14 12:00:00");

        Assert.False(store.HasUnsavedWrites);
        Assert.Equal(["cannot be saved", "saved again"], _log.Lines.Select(l => l.Message.Contains("again") ? "saved again" : "cannot be saved"));
        using var plain = new SqliteConnection($"Data Source={DbPath};Mode=ReadOnly;Pooling=False");
        plain.Open();
        using var command = plain.CreateCommand();
        // The inner query sorts the rows before they are joined. OverTime shows as 100.0 because
        // it is stored as a real, and the deleted Old is missing.
        command.CommandText = "SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM settings ORDER BY key)";
        Assert.Equal("Daimond=39 OverTime=100.0 PlayEndTime=2025-05-14 12:00:00", command.ExecuteScalar());
    }

    [Fact]
    public void A_batch_is_stored_whole_at_its_end_and_read_back_as_written_before_that()
    {
        using var store = SqliteSettingsStore.Open(_folder.Path, _log);
        using var plain = new SqliteConnection($"Data Source={DbPath};Mode=ReadOnly;Pooling=False");
        plain.Open();
        using var count = plain.CreateCommand();
        count.CommandText = "SELECT count(*) FROM settings";

        using (store.Batch())
        {
            store.SetInt("Daimond", 39);
            store.SetFloat("OverTime", 12f);
            // The end of an inner batch commits nothing; the count below is still 0 after it.
            using (store.Batch()) store.SetString("PlayEndTime", "2025-05-14 12:00:00");
            Assert.Equal((39, 12f, "2025-05-14 12:00:00"), (store.GetInt("Daimond"), store.GetFloat("OverTime"), store.GetString("PlayEndTime")));
            Assert.Equal(0L, count.ExecuteScalar());
        }

        // The same command run again sees the new commit, with the three rows arriving together.
        Assert.Equal(3L, count.ExecuteScalar());
        Assert.Empty(_log.Lines);
    }
}
