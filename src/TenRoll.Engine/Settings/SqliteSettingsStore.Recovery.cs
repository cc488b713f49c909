using System.Globalization;
using Microsoft.Data.Sqlite;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Settings;

// What happens to a settings file that cannot be used: the journal goes first, the file only
// when it is damaged on its own, and nothing is ever deleted that held the player's data.
public sealed partial class SqliteSettingsStore
{
    private static readonly string[] JournalSuffixes = ["-wal", "-shm"];

    private static SqliteSettingsStore Recover(string path, ILog log, SqliteConnection damaged, string damage, TimeProvider time)
    {
        var stamp = Stamp(time);
        CloseWithoutCheckpoint(damaged);
        string? journalAside = null;
        if (HasJournal(path))
        {
            // A stale or foreign log can spoil a sound file; the file alone keeps every row
            // committed to it before that log.
            journalAside = FreeName($"{path}.journal-{stamp}");
            MoveJournal(path, journalAside);
            var alone = TryOpen(path, log, out var aloneDamaged, out _);
            if (alone is not null)
            {
                log.Warn($"settings store {path} cannot be read with its journal ({damage}); moved the journal aside as " +
                    $"{Path.GetFileName(journalAside)}-wal/-shm and kept the file without it");
                return alone;
            }
            CloseWithoutCheckpoint(aloneDamaged!);
            DeleteJournal(path); // the empty one the try made
        }

        var aside = FreeName($"{path}.damaged-{stamp}");
        Move(path, aside);
        // The journal goes with its file, under its own suffix: the moved file opens with it.
        if (journalAside is not null) MoveJournal(journalAside, aside);
        log.Warn($"settings store {path} is damaged ({damage}); moved it aside as {Path.GetFileName(aside)} and started a fresh store");

        var store = TryOpen(path, log, out var freshDamaged, out var freshDamage);
        if (freshDamaged is not null) CloseWithoutCheckpoint(freshDamaged);
        return store ?? throw new DataFolderException($"settings store {path} cannot be started afresh: {freshDamage}");
    }

    /// <summary>
    /// Closes a connection to a damaged file without the checkpoint SQLite makes at close, which
    /// would copy a bad log into the file (and then delete the log).
    /// </summary>
    private static void CloseWithoutCheckpoint(SqliteConnection connection)
    {
        if (connection.Handle is { } handle)
            SQLitePCL.raw.sqlite3_db_config(handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        connection.Dispose();
    }

    private static bool HasJournal(string path) => JournalSuffixes.Any(suffix => File.Exists(path + suffix));

    /// <summary>A name with no file, journal or not, yet: the stamp, or the stamp with -1, -2, ...</summary>
    private static string FreeName(string name)
    {
        var target = name;
        for (var n = 1; File.Exists(target) || HasJournal(target); n++)
            target = string.Create(CultureInfo.InvariantCulture, $"{name}-{n}");
        return target;
    }

    private static void MoveJournal(string from, string to)
    {
        foreach (var suffix in JournalSuffixes)
        {
            if (File.Exists(from + suffix)) Move(from + suffix, to + suffix);
        }
    }

    private static void DeleteJournal(string path)
    {
        try
        {
            foreach (var suffix in JournalSuffixes) File.Delete(path + suffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"settings store {path} cannot be readied: {e.Message}", e);
        }
    }

    private static void Move(string from, string to)
    {
        try
        {
            File.Move(from, to);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"damaged settings store {from} cannot be moved aside: {e.Message}", e);
        }
    }
}
