/*
 * Checks the settings store against a real SQLite file: what it keeps, how strict it is about
 * types, and what the file looks like to other programs. Most checks write through one store and
 * read through a second one opened on the same folder, so that the values must have come from the
 * file. Others open a plain connection beside the running store, to read its rows or to plant bad
 * ones. The tests that expect a quiet run also look at the shared log.
 */
using Microsoft.Data.Sqlite;
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Settings;

public sealed class SqliteSettingsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ListLog _log = new();

    public void Dispose() => _folder.Dispose();

    private SqliteSettingsStore Open() => SqliteSettingsStore.Open(_folder.Path, _log);

    [Fact]
    public void Values_of_each_type_survive_a_reopen()
    {
        using (var store = Open())
        {
            store.SetInt("Daimond", 40);
            store.SetFloat("OverTime", 420f);
            store.SetString("PlayEndTime", "2026-12-23 01:51:00");
            store.SetInt("Daimond", 39);
            store.SetString("Gone", "x");
            store.DeleteKey("Gone");
            // The second write under one key must replace the type along with the value.
            store.SetInt("Retyped", 5);
            store.SetString("Retyped", "five");
        }

        using (var store = Open())
        {
            Assert.Equal(39, store.GetInt("Daimond"));
            Assert.Equal(420f, store.GetFloat("OverTime"));
            Assert.Equal("2026-12-23 01:51:00", store.GetString("PlayEndTime"));
            Assert.False(store.HasKey("Gone"));
            Assert.Equal("five", store.GetString("Retyped"));
            // Entries are sorted by key, and each key appears once with its latest value and type.
            Assert.Equal(
                [
                    new SettingEntry("Daimond", SettingType.Int, 39),
                    new SettingEntry("OverTime", SettingType.Float, 420f),
                    new SettingEntry("PlayEndTime", SettingType.String, "2026-12-23 01:51:00"),
                    new SettingEntry("Retyped", SettingType.String, "five"),
                ],
                store.Entries());
            store.DeleteAll();
        }

        using (var store = Open()) Assert.Empty(store.Entries());
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Values that a conversion on the way to the file could change: the ends of the int range,
    /// negative zero, floats too small for the normal range, NaN, which SQLite itself turns into
    /// NULL, and text with quotes, line breaks or a nul character.
    /// </summary>
    public static TheoryData<object> EdgeValues => new()
    {
        int.MinValue, int.MaxValue, 0,
        12.4f, 0.1f, -0f, float.Epsilon, 1e-40f, float.MaxValue, -float.MaxValue, 16777215f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
        "", "Opne", "활성화되니?", "it's \"quoted\"; DROP TABLE settings; --", "two\nlines", "nul\0inside",
    };

    [Theory]
    [MemberData(nameof(EdgeValues))]
    public void A_value_reads_back_exactly_after_a_reopen(object value)
    {
        using (var store = Open())
        {
            switch (value)
            {
                case int i: store.SetInt("k", i); break;
                case float f: store.SetFloat("k", f); break;
                case string s: store.SetString("k", s); break;
            }
        }

        using var reopened = Open();
        switch (value)
        {
            // The defaults passed here (7, 7f and "default") are not among the edge values, so a
            // lost row cannot pass for a good one.
            case int i: Assert.Equal(i, reopened.GetInt("k", 7)); break;
            case float f:
                var back = reopened.GetFloat("k", 7f);
                // Bits are compared because -0f equals 0f as a number. NaN has many bit patterns,
                // so for it any NaN will do.
                if (float.IsNaN(f)) Assert.True(float.IsNaN(back));
                else Assert.Equal(BitConverter.SingleToInt32Bits(f), BitConverter.SingleToInt32Bits(back));
                break;
            case string s: Assert.Equal(s, reopened.GetString("k", "default")); break;
        }
    }

    [Theory]
    [InlineData(SettingType.Int, SettingType.Float)]
    [InlineData(SettingType.Int, SettingType.String)]
    [InlineData(SettingType.Float, SettingType.Int)]
    [InlineData(SettingType.Float, SettingType.String)]
    [InlineData(SettingType.String, SettingType.Int)]
    [InlineData(SettingType.String, SettingType.Float)]
    public void A_read_under_another_type_gives_the_default(SettingType stored, SettingType read)
    {
        using var store = Open();
        switch (stored)
        {
            // Each stored value could be converted to the other types (3, 3f, "3"), so getting the
            // default proves that the store does not convert.
            case SettingType.Int: store.SetInt("k", 3); break;
            case SettingType.Float: store.SetFloat("k", 3f); break;
            default: store.SetString("k", "3"); break;
        }

        Assert.True(store.HasKey("k"));
        switch (read)
        {
            case SettingType.Int: Assert.Equal(-9, store.GetInt("k", -9)); break;
            case SettingType.Float: Assert.Equal(-9f, store.GetFloat("k", -9f)); break;
            default: Assert.Equal("none", store.GetString("k", "none")); break;
        }
    }

    [Fact]
    public void The_file_is_readable_with_a_plain_connection_while_the_game_runs()
    {
        using var store = Open();
        store.SetInt("Daimond", 40);
        store.SetFloat("FruitTime", 25.3f);
        store.SetString("FruitState", "Success");

        using var plain = new SqliteConnection($"Data Source={store.FilePath};Mode=ReadOnly;Pooling=False");
        plain.Open();
        using var command = plain.CreateCommand();
        command.CommandText = "SELECT sql FROM sqlite_master WHERE name = 'settings'";
        // SQLite keeps the text of the CREATE statement as it was written, so even a change of
        // spacing in the store's schema fails here.
        Assert.Equal("CREATE TABLE settings(key TEXT PRIMARY KEY, type TEXT NOT NULL, value)", command.ExecuteScalar());
        command.CommandText = "PRAGMA journal_mode";
        // Write-ahead logging lets this connection read while the store stays open for writing.
        Assert.Equal("wal", command.ExecuteScalar());

        command.CommandText = "SELECT key, type, typeof(value), value FROM settings ORDER BY key";
        var rows = new List<(string, string, string, object)>();
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read()) rows.Add((reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetValue(3)));
        }
        // SQLite hands integers back as long and reals as double. The float 25.3f widened to
        // double is not the double 25.3, hence the cast.
        Assert.Equal(
            [("Daimond", "int", "integer", 40L), ("FruitState", "string", "text", "Success"), ("FruitTime", "float", "real", (double)25.3f)],
            rows);
    }

    [Fact]
    public void Rows_a_tool_wrote_wrongly_read_as_defaults_and_stay_out_of_the_entries()
    {
        using var store = Open();
        store.SetInt("Good", 1);
        using (var tool = new SqliteConnection($"Data Source={store.FilePath};Pooling=False"))
        {
            tool.Open();
            using var command = tool.CreateCommand();
            // Good SQL but bad settings: text under int, a number above int.MaxValue (2147483647),
            // an unknown type, a blob as a string, and keys that are NULL or a blob. SQLite
            // accepts NULL in a TEXT primary key. 'Whole' is the one usable row.
            command.CommandText =
                "INSERT INTO settings VALUES ('Text', 'int', 'abc'), ('Big', 'int', 5000000000), " +
                "('Bool', 'bool', 1), ('Blob', 'string', x'00'), ('Whole', 'float', 12), " +
                "(NULL, 'int', 1), (x'4b', 'int', 2)";
            command.ExecuteNonQuery();
        }

        Assert.Equal(-1, store.GetInt("Text", -1));
        Assert.Equal(-1, store.GetInt("Big", -1));
        Assert.Equal(-1, store.GetInt("Bool", -1));
        Assert.Equal("d", store.GetString("Blob", "d"));
        // The value column has no declared type, so 12 stays an integer in the file, and the store
        // still reads it as a float.
        Assert.Equal(12f, store.GetFloat("Whole"));
        Assert.Equal(["Good", "Whole"], store.Entries().Select(e => e.Key));
        // HasKey is true for a row whose value cannot be used, while TypeOf gives null for it.
        Assert.Equal((true, null, SettingType.Float), (store.HasKey("Text"), store.TypeOf("Text"), store.TypeOf("Whole")));
        Assert.Null(store.TypeOf("Big"));
    }
}
