/*
 * Checks how SqliteSettingsStore.Open deals with files it cannot use: damaged data is moved aside
 * under a dated name with one warning, and an unusable path is reported as a DataFolderException.
 * Tests prepare the folder first, open the store, and then look at the files and the captured log.
 * Each store or connection is closed before the files are touched or opened again, since the next
 * step relies on what is on disk. DbPath, At and Aside tie the tests to the same file names.
 */
using Microsoft.Data.Sqlite;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Settings;

public sealed class DamagedStoreTests : IDisposable
{
    /// <summary>
    /// Passed to Open wherever a file may be moved, so the name it gets is known beforehand.
    /// </summary>
    private static readonly FixedTime At = new(new DateTimeOffset(2026, 12, 23, 1, 51, 0, TimeSpan.Zero));
    /// <summary>
    /// Holds the time of At in compact UTC form; the two must be changed together.
    /// </summary>
    private const string Aside = "settings.db.damaged-20261223T015100Z";

    private readonly TempFolder _folder = new();
    private readonly ListLog _log = new();

    public void Dispose() => _folder.Dispose();

    private string DbPath => _folder.Combine("settings.db");

    [Theory]
    [InlineData("not a database")]
    [InlineData("corrupt pages")]
    [InlineData("foreign table")]
    public void A_damaged_file_is_moved_aside_and_a_fresh_store_starts(string damage)
    {
        switch (damage)
        {
            case "not a database":
                File.WriteAllText(DbPath, string.Concat(Enumerable.Repeat("saved game? no. ", 400)));
                // The side files are junk as well, so the test can check that they are moved along
                // with the database.
                File.WriteAllText(DbPath + "-wal", "junk log");
                File.WriteAllText(DbPath + "-shm", "junk index");
                break;
            case "corrupt pages":
                using (var store = SqliteSettingsStore.Open(_folder.Path, _log))
                {
                    // 300 values of 100 characters are about 30,000 bytes, so the table is spread
                    // over several pages.
                    for (var i = 0; i < 300; i++) store.SetString($"key{i}", new string('x', 100));
                }
                using (var file = File.OpenWrite(DbPath))
                {
                    // Page 2 is the root of the settings table.
                    file.Position = 4096;
                    file.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
                }
                break;
            case "foreign table":
                // This is a sound database, but its settings table has columns of another
                // program's making, so the store cannot use it.
                MakeDatabase("CREATE TABLE settings(name TEXT, data BLOB); INSERT INTO settings VALUES ('a', x'01');");
                break;
        }
        // Read after the damage and before Open, to prove that the moved file is kept byte for
        // byte.
        var original = File.ReadAllBytes(DbPath);
        // Which side files exist depends on the case, so only those present now are looked for
        // later.
        var journals = new[] { "-wal", "-shm" }.Where(s => File.Exists(DbPath + s)).ToArray();

        using (var store = SqliteSettingsStore.Open(_folder.Path, _log, At))
        {
            Assert.Empty(store.Entries());
            store.SetInt("Daimond", 40);
        }

        Assert.Equal(original, File.ReadAllBytes(_folder.Combine(Aside)));
        foreach (var suffix in journals) Assert.True(File.Exists(_folder.Combine(Aside + suffix)), suffix);
        var line = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(Aside, line.Message);
        Assert.DoesNotContain('\n', line.Message);

        // Cleared so that the second open is judged alone: the fresh store must read back its
        // value without a new warning or another move.
        _log.Lines.Clear();
        using (var reopened = SqliteSettingsStore.Open(_folder.Path, _log, At))
        {
            Assert.Equal(40, reopened.GetInt("Daimond"));
        }
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_log_that_spoils_a_sound_file_is_moved_aside_and_the_file_keeps_its_rows()
    {
        using (var store = SqliteSettingsStore.Open(_folder.Path, _log))
        {
            for (var i = 0; i < 200; i++) store.SetInt($"key{i}", i);
        }
        // A log from elsewhere whose one commit overwrites the root of the settings table.
        var pages = (uint)(new FileInfo(DbPath).Length / 4096);
        // SQLite reads a valid log over the main file, so this commit would hide page 2, and with
        // it the settings, although the file itself is sound.
        WalFile.WriteCommit(DbPath + "-wal", 4096, 2, Enumerable.Repeat((byte)0xA5, 4096).ToArray(), pages);
        var wal = File.ReadAllBytes(DbPath + "-wal");

        using (var store = SqliteSettingsStore.Open(_folder.Path, _log, At))
        {
            Assert.Equal(200, store.Entries().Count);
            Assert.Equal(199, store.GetInt("key199"));
        }

        // The name says journal and not damaged, because only the log is moved; the database stays
        // where it is.
        const string journal = "settings.db.journal-20261223T015100Z";
        var line = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(journal, line.Message);
        Assert.Equal(wal, File.ReadAllBytes(_folder.Combine(journal + "-wal")));
        Assert.False(File.Exists(_folder.Combine(Aside)));
    }

    [Fact]
    public void A_database_without_the_table_gains_it_and_keeps_its_other_tables()
    {
        // A missing settings table is not damage: the store adds its own, with no warning and no
        // move.
        MakeDatabase("CREATE TABLE notes(text TEXT); INSERT INTO notes VALUES ('kept');");

        using (var store = SqliteSettingsStore.Open(_folder.Path, _log, At)) store.SetInt("Daimond", 40);

        Assert.Empty(_log.Lines);
        Assert.False(File.Exists(_folder.Combine(Aside)));
        // Read over a plain connection, so the check does not go through the store. Without
        // pooling, the file is released when the connection is disposed.
        using var plain = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        plain.Open();
        using var command = plain.CreateCommand();
        command.CommandText = "SELECT text FROM notes";
        Assert.Equal("kept", command.ExecuteScalar());
    }

    [Fact]
    public void A_data_folder_under_a_regular_file_gives_a_one_line_error()
    {
        var file = _folder.Combine("plain-file");
        File.WriteAllText(file, "in the way");
        // No folder can be created below a regular file, so Open fails before there is a database
        // to judge.
        var dataDir = Path.Combine(file, "tenroll");

        var error = Assert.Throws<DataFolderException>(() => SqliteSettingsStore.Open(dataDir, _log));

        Assert.Contains(dataDir, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_settings_path_taken_by_a_folder_is_reported_not_moved()
    {
        // A folder at the database's path is not a damaged file, so it must stay in place and no
        // moved copy may appear.
        Directory.CreateDirectory(DbPath);

        var error = Assert.Throws<DataFolderException>(() => SqliteSettingsStore.Open(_folder.Path, _log, At));

        Assert.Contains(DbPath, error.Message);
        Assert.True(Directory.Exists(DbPath));
        Assert.False(Directory.Exists(_folder.Combine(Aside)));
    }

    private void MakeDatabase(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The caller's SQL runs in the same batch after the switch to write-ahead logging, a mode
        // that SQLite records in the file. Opening the connection creates the file if it is not
        // there yet.
        command.CommandText = "PRAGMA journal_mode = WAL;" + sql;
        command.ExecuteNonQuery();
    }
}
