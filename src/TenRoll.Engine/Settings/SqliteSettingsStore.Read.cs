using Microsoft.Data.Sqlite;

namespace TenRoll.Engine.Settings;

public sealed partial class SqliteSettingsStore
{
    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate)
        {
            using var row = Find(key, KindInt);
            if (row is null) return defaultValue;
            var value = row.GetInt64(1);
            return value is >= int.MinValue and <= int.MaxValue ? (int)value : defaultValue;
        }
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate)
        {
            using var row = Find(key, KindFloat);
            if (row is null) return defaultValue;
            // A float widened to double narrows back to the very same float.
            return row.IsDBNull(1) ? float.NaN : (float)row.GetDouble(1);
        }
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate)
        {
            using var row = Find(key, KindString);
            return row is null ? defaultValue : row.GetString(1);
        }
    }

    public bool HasKey(string key)
    {
        lock (_gate)
        {
            using var reader = Execute(key);
            return reader.Read();
        }
    }

    public IReadOnlyList<SettingEntry> Entries()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            var list = new List<SettingEntry>();
            using var reader = _entries.ExecuteReader();
            while (reader.Read())
            {
                var key = reader.GetString(0);
                switch (reader.GetInt32(1))
                {
                    case KindInt when reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue:
                        list.Add(new SettingEntry(key, SettingType.Int, reader.GetInt32(2)));
                        break;
                    case KindFloat:
                        list.Add(new SettingEntry(key, SettingType.Float, reader.IsDBNull(2) ? float.NaN : (float)reader.GetDouble(2)));
                        break;
                    case KindString:
                        list.Add(new SettingEntry(key, SettingType.String, reader.GetString(2)));
                        break;
                }
            }
            return list;
        }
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
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        _getKey.Value = key;
        return _get.ExecuteReader();
    }
}
