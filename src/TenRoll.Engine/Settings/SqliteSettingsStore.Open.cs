using System.Globalization;
using Microsoft.Data.Sqlite;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Settings;

public sealed partial class SqliteSettingsStore
{
    public const string FileName = "settings.db";

    private const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, type TEXT NOT NULL, value)";

    // SQLITE_CORRUPT and SQLITE_NOTADB: the bytes on disk are not a usable database. Other
    // failures (busy, locked, I/O, no space) say nothing about the file and must not cost
    // the player their settings.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteReadOnly = 8;

    /// <summary>
    /// Opens the store in <paramref name="dataDir"/>, creating the folder and the file as needed.
    /// When the file cannot be read with its journal, the journal (-wal, -shm) is moved aside
    /// and the file is tried alone; a file damaged on its own is moved aside under a UTC time
    /// stamp, with its journal, and a fresh store starts. Either way a warning goes to
    /// <paramref name="log"/>. A file that opens but cannot be written is reported once and
    /// used as it is: what the game saves then lasts until it quits.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be created or written, or the file cannot be opened.</exception>
    public static SqliteSettingsStore Open(string dataDir, ILog log, TimeProvider? time = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        var path = Path.Combine(DataFolder.Prepare(dataDir), FileName);

        var store = TryOpen(path, log, out var damaged, out var damage) ?? Recover(path, log, damaged!, damage!, time ?? TimeProvider.System);
        store.CheckWritable();
        return store;
    }

    /// <summary>
    /// The store, or null with the still open connection to the damaged file and the reason.
    /// </summary>
    private static SqliteSettingsStore? TryOpen(string path, ILog log, out SqliteConnection? damaged, out string? damage)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled handle would keep a damaged file open after it is moved aside.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            damage = SetUp(connection);
            if (damage is null)
            {
                damaged = null;
                return new SqliteSettingsStore(connection, path, log);
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            damage = e.Message;
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            throw new DataFolderException($"settings store {path} cannot be opened: {e.Message}", e);
        }
        catch (Exception)
        {
            connection.Dispose();
            throw;
        }
        damaged = connection;
        damage = damage.ReplaceLineEndings(" ");
        return null;
    }

    /// <summary>Readies the file; returns why it is damaged, or null when it is fit to use.</summary>
    private static string? SetUp(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        // WAL keeps a write to one small append and a sync; FULL syncs the log on every
        // commit, so a committed setting survives a power cut as well as a killed process.
        // A read-only file keeps its mode: it is read as it is and reported as unwritable.
        command.CommandText = "PRAGMA journal_mode = WAL";
        try
        {
            command.ExecuteScalar();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteReadOnly)
        {
        }
        command.CommandText = "PRAGMA synchronous = FULL";
        command.ExecuteNonQuery();

        command.CommandText = "PRAGMA quick_check";
        var check = command.ExecuteScalar() as string;
        if (check != "ok") return $"integrity check: {check}";

        command.CommandText = CreateTableSql;
        command.ExecuteNonQuery();
        // A store from before the history gains its table here.
        CreateRounds(command);
        return CheckColumns(command);
    }

    /// <summary>The table must be the store's own: key, type and value, keyed by key.</summary>
    private static string? CheckColumns(SqliteCommand command)
    {
        command.CommandText = "SELECT name, upper(type), pk FROM pragma_table_info('settings') ORDER BY cid";
        (string Name, string Type, long Key)[] expected = [("key", "TEXT", 1), ("type", "TEXT", 0), ("value", "", 0)];
        var found = new List<(string Name, string Type, long Key)>();
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read()) found.Add((reader.GetString(0), reader.GetString(1), reader.GetInt64(2)));
        }
        if (found.SequenceEqual(expected)) return null;
        return "its settings table has the columns " + string.Join(", ", found.Select(c => $"{c.Name} {c.Type}".TrimEnd()));
    }

    private static string Stamp(TimeProvider time) =>
        time.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
}
