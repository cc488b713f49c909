using Microsoft.Data.Sqlite;

namespace TenRoll.App.Tests.Fixtures;

/// <summary>What a settings file holds, read with a plain connection, as a person with a SQLite tool would.</summary>
public static class StoredRows
{
    public static Dictionary<string, object> Read(string dataDir)
    {
        var rows = new Dictionary<string, object>();
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataDir, "settings.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM settings";
        using var reader = command.ExecuteReader();
        while (reader.Read()) rows[reader.GetString(0)] = reader.GetValue(1);
        return rows;
    }
}
