/*
 * Stores one good row through the settings store and three malformed ones by plain SQL, then runs
 * the app as a process with --print-settings. The good row must be printed, and the bad ones must
 * not stop the run.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using TenRoll.App.Tests.Fixtures;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Engine.Tests.Settings;

namespace TenRoll.App.Tests.Runs;

public sealed class PrintSettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Rows_a_tool_wrote_wrongly_are_left_out_and_every_other_row_is_printed()
    {
        using (var store = SqliteSettingsStore.Open(_folder.Path, HostLog.Capturing())) store.SetString("FruitState", "Success");
        // The store was opened first because this insert needs its table. A direct connection is
        // used since the store's typed setters could not write such rows.
        using (var tool = new SqliteConnection($"Data Source={Path.Combine(_folder.Path, "settings.db")};Pooling=False"))
        {
            tool.Open();
            using var command = tool.CreateCommand();
            // Three kinds of damage: a null key, a blob key, and a row marked int whose value is
            // text.
            command.CommandText = "INSERT INTO settings VALUES (NULL, 'int', 3), (x'00', 'string', 'blob key'), ('Daimond', 'int', 'many')";
            command.ExecuteNonQuery();
        }

        var run = AppProcess.Run(["--headless", "--frames", "1", "--print-settings", "--data-dir", _folder.Path]);

        Assert.Equal(0, run.ExitCode);
        using var settings = JsonDocument.Parse(run.Stdout);
        Assert.Equal("Success", settings.RootElement.GetProperty("FruitState").GetString());
        // The unreadable count was reported and started afresh.
        Assert.Equal(40, settings.RootElement.GetProperty("Daimond").GetInt32());
        Assert.Contains(run.StderrLines, l => l.Contains("\"Daimond\"", StringComparison.Ordinal));
    }
}
