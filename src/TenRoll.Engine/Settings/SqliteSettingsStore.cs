using Microsoft.Data.Sqlite;

namespace TenRoll.Engine.Settings;

/// <summary>
/// The settings store in one SQLite file, read through one open connection and prepared
/// commands. Each Set runs in its own transaction and is durable when it returns. Calls are
/// serialised by a lock, so a timer or loader thread may use the store too.
/// </summary>
public sealed partial class SqliteSettingsStore : ISettingsStore
{
    // What a row holds, worked out in SQL so a read allocates no type strings. A float may
    // also come back as an integer (written by a tool) or NULL (NaN, which SQLite cannot hold).
    private const string KindSql =
        "CASE WHEN type = 'int' AND typeof(value) = 'integer' THEN 1 " +
        "WHEN type = 'float' AND typeof(value) IN ('real', 'integer', 'null') THEN 2 " +
        "WHEN type = 'string' AND typeof(value) = 'text' THEN 3 ELSE 0 END";

    private const int KindInt = 1;
    private const int KindFloat = 2;
    private const int KindString = 3;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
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
    private bool _disposed;

    private SqliteSettingsStore(SqliteConnection connection, string filePath)
    {
        _connection = connection;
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
        _entries = Command($"SELECT key, {KindSql}, value FROM settings ORDER BY key");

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

    public void SetInt(string key, int value) => Set(key, "int", SqliteType.Integer, value);

    public void SetFloat(string key, float value) =>
        Set(key, "float", SqliteType.Real, float.IsNaN(value) ? DBNull.Value : (double)value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, "string", SqliteType.Text, value);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _deleteKey.Value = key;
            _delete.ExecuteNonQuery();
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _deleteAll.ExecuteNonQuery();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _get.Dispose();
            _set.Dispose();
            _delete.Dispose();
            _deleteAll.Dispose();
            _entries.Dispose();
            _connection.Dispose();
        }
    }

    private void Set(string key, string type, SqliteType sqliteType, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _setKey.Value = key;
            _setType.Value = type;
            _setValue.SqliteType = sqliteType;
            _setValue.Value = value;
            _set.ExecuteNonQuery();
        }
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
