using Microsoft.Data.Sqlite;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Settings;

/// <summary>
/// The settings store in one SQLite file, read through one open connection and prepared
/// commands. Each Set (or each batch of them) runs in one transaction and is durable when it
/// returns. A write the file refuses (read-only, disk full) is kept in memory and reported once;
/// the game goes on with it and it is stored with the next write that succeeds. Calls are
/// serialised by a lock, so a timer or loader thread may use the store too.
/// </summary>
public sealed partial class SqliteSettingsStore : ISettingsStore
{
    // What a row holds, worked out in SQL so a read allocates no type strings. A float may
    // also come back as an integer (written by a tool) or NULL (NaN, which SQLite cannot hold);
    // an integer too big for an int reads as nothing.
    private const string KindSql =
        "CASE WHEN type = 'int' AND typeof(value) = 'integer' AND value BETWEEN -2147483648 AND 2147483647 THEN 1 " +
        "WHEN type = 'float' AND typeof(value) IN ('real', 'integer', 'null') THEN 2 " +
        "WHEN type = 'string' AND typeof(value) = 'text' THEN 3 ELSE 0 END";

    private const int KindNone = 0;
    private const int KindInt = 1;
    private const int KindFloat = 2;
    private const int KindString = 3;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly ILog _log;
    private readonly SqliteCommand _get;
    private readonly SqliteParameter _getKey;
    private readonly SqliteCommand _set;
    private readonly SqliteParameter _setKey;
    private readonly SqliteParameter _setType;
    private readonly SqliteParameter _setValue;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _deleteKey;
    private readonly SqliteCommand _deleteAll;
    private readonly SqliteCommand _entries;
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _rollback;
    private bool _disposed;

    private SqliteSettingsStore(SqliteConnection connection, string filePath, ILog log)
    {
        _connection = connection;
        _log = log;
        FilePath = filePath;
        _get = Command($"SELECT {KindSql}, value FROM settings WHERE key = $key");
        _getKey = _get.Parameters.Add("$key", SqliteType.Text);
        _set = Command(
            "INSERT INTO settings(key, type, value) VALUES($key, $type, $value) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value");
        _setKey = _set.Parameters.Add("$key", SqliteType.Text);
        _setType = _set.Parameters.Add("$type", SqliteType.Text);
        _setValue = _set.Parameters.Add("$value", SqliteType.Text);
        _delete = Command("DELETE FROM settings WHERE key = $key");
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _deleteAll = Command("DELETE FROM settings");
        _entries = Command($"SELECT key, {KindSql}, value FROM settings WHERE key IS NOT NULL ORDER BY key");
        // IMMEDIATE takes the write lock at once, so a store that cannot be written says so
        // before anything is half done.
        _begin = Command("BEGIN IMMEDIATE");
        _commit = Command("COMMIT");
        _rollback = Command("ROLLBACK");

        // Compiling every statement now makes a file whose table cannot serve them fail at
        // open time, where it is moved aside, rather than in the middle of a game.
        _get.Prepare();
        _set.Prepare();
        _delete.Prepare();
        _deleteAll.Prepare();
        _entries.Prepare();
    }

    /// <summary>The full path of the settings file.</summary>
    public string FilePath { get; }

    /// <summary>Whether some writes are held in memory because the file refused them.</summary>
    public bool HasUnsavedWrites
    {
        get
        {
            lock (_gate) return _unsaved.Count > 0 || _unsavedDeleteAll || _unsavedRounds.Count > 0;
        }
    }

    public void SetInt(string key, int value) => Set(key, new Unsaved(KindInt, value));

    public void SetFloat(string key, float value) => Set(key, new Unsaved(KindFloat, value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new Unsaved(KindString, value));
    }

    public void DeleteKey(string key) => Set(key, new Unsaved(KindNone, null));

    public void DeleteAll()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _unsaved.Clear();
            _unsavedDeleteAll = true;
            Save();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            foreach (var command in (SqliteCommand[])[_get, _set, _delete, _deleteAll, _entries, _begin, _commit, _rollback])
                command.Dispose();
            DisposeRounds();
            _connection.Dispose();
        }
    }

    private void Set(string key, Unsaved value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _unsaved[key] = value;
            Save();
        }
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
