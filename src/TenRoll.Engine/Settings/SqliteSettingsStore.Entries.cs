using Microsoft.Data.Sqlite;

namespace TenRoll.Engine.Settings;

// The whole store, as --print-settings shows it: the rows on file with the writes still in memory.
public sealed partial class SqliteSettingsStore
{
    public IReadOnlyList<SettingEntry> Entries()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            var list = new List<SettingEntry>();
            if (!_unsavedDeleteAll) ReadEntries(list);
            foreach (var (key, value) in _unsaved)
            {
                if (value.Kind != KindNone) list.Add(new SettingEntry(key, TypeOfKind(value.Kind), value.Value!));
            }
            if (_unsaved.Count > 0) list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
            return list;
        }
    }

    /// <summary>
    /// Every readable row not overridden in memory. A row a tool wrote wrongly (a key that is not
    /// text, a value of another type) is left out rather than ending the listing.
    /// </summary>
    private void ReadEntries(List<SettingEntry> list)
    {
        try
        {
            using var reader = _entries.ExecuteReader();
            while (reader.Read())
            {
                if (reader.GetFieldType(0) != typeof(string)) continue;
                var key = reader.GetString(0);
                if (_unsaved.ContainsKey(key)) continue;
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
        }
        catch (SqliteException e)
        {
            ReadFailed(e, 0);
        }
    }

    private static SettingType TypeOfKind(int kind) => kind switch
    {
        KindInt => SettingType.Int,
        KindFloat => SettingType.Float,
        _ => SettingType.String,
    };
}
