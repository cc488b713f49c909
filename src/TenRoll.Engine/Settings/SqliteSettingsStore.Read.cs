using Microsoft.Data.Sqlite;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Settings;

// Reads see the writes still waiting in memory first. A file that fails to be read mid-game
// (an I/O error) gives the defaults and one line in the log, never an exception in game code.
public sealed partial class SqliteSettingsStore
{
    private bool _readFailing;

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate)
        {
            if (TryUnsaved(key, out var unsaved)) return unsaved.Kind == KindInt ? (int)unsaved.Value! : defaultValue;
            try
            {
                using var row = Find(key, KindInt);
                if (row is null) return defaultValue;
                var value = row.GetInt64(1);
                return value is >= int.MinValue and <= int.MaxValue ? (int)value : defaultValue;
            }
            catch (SqliteException e)
            {
                return ReadFailed(e, defaultValue);
            }
        }
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate)
        {
            if (TryUnsaved(key, out var unsaved)) return unsaved.Kind == KindFloat ? (float)unsaved.Value! : defaultValue;
            try
            {
                using var row = Find(key, KindFloat);
                if (row is null) return defaultValue;
                // A float widened to double narrows back to the very same float.
                return row.IsDBNull(1) ? float.NaN : (float)row.GetDouble(1);
            }
            catch (SqliteException e)
            {
                return ReadFailed(e, defaultValue);
            }
        }
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate)
        {
            if (TryUnsaved(key, out var unsaved)) return unsaved.Kind == KindString ? (string)unsaved.Value! : defaultValue;
            try
            {
                using var row = Find(key, KindString);
                return row is null ? defaultValue : row.GetString(1);
            }
            catch (SqliteException e)
            {
                return ReadFailed(e, defaultValue);
            }
        }
    }

    public bool HasKey(string key) => Kind(key, out var present) != KindNone || present;

    public SettingType? TypeOf(string key) => Kind(key, out _) switch
    {
        KindInt => SettingType.Int,
        KindFloat => SettingType.Float,
        KindString => SettingType.String,
        _ => null,
    };

    /// <summary>The kind the key reads as, and whether a row is there at all (it may hold no readable kind).</summary>
    private int Kind(string key, out bool present)
    {
        lock (_gate)
        {
            if (TryUnsaved(key, out var unsaved))
            {
                present = unsaved.Kind != KindNone;
                return unsaved.Kind;
            }
            try
            {
                using var reader = Execute(key);
                present = reader.Read();
                return present ? reader.GetInt32(0) : KindNone;
            }
            catch (SqliteException e)
            {
                present = false;
                return ReadFailed(e, KindNone);
            }
        }
    }

    /// <summary>Whether memory decides what the key holds (a write or deletion not yet committed).</summary>
    private bool TryUnsaved(string key, out Unsaved value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_unsaved.TryGetValue(key, out value)) return true;
        value = default;
        return _unsavedDeleteAll;
    }

    /// <summary>The row of <paramref name="key"/> positioned on its value, if it holds that kind.</summary>
    private SqliteDataReader? Find(string key, int kind)
    {
        var reader = Execute(key);
        if (reader.Read() && reader.GetInt32(0) == kind) return reader;
        reader.Dispose();
        return null;
    }

    private SqliteDataReader Execute(string key)
    {
        _getKey.Value = key;
        return _get.ExecuteReader();
    }

    private T ReadFailed<T>(SqliteException e, T fallback)
    {
        if (!_readFailing)
        {
            _readFailing = true;
            _log.Warn($"settings cannot be read from {FilePath} ({OneLine(e)}); the game goes on with defaults");
        }
        return fallback;
    }
}
