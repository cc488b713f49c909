/*
 * Runs the app in process under the built-in player, for a practice round or a tour, and judges it
 * by three outputs: the settings printed on stdout, the log on stderr and the rounds table in
 * settings.db. A practice round must leave the diamonds and the last play's state alone, yet it
 * does store a best and a round row. The last test checks that bad arguments end with exit code 2
 * and a message.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using TenRoll.App.Tests.Fixtures;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Engine.Tests.Settings;

namespace TenRoll.App.Tests.Runs;

public sealed class PracticeRunTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("Fruit Slice", "full")]
    [InlineData("Ice Tiger", "person")]
    public void A_practice_run_costs_no_diamond_shows_no_ad_and_keeps_the_last_plays_record(string scene, string player)
    {
        // The store is closed again before the run, so the app opens the folder with these rows
        // already in it.
        using (var store = SqliteSettingsStore.Open(_folder.Path, HostLog.Capturing()))
        {
            // 12 is not the 40 that a fresh store starts with, so a reset of the count would show
            // as well as a charge. The state is Failure because the practice round ends in
            // Success, and overwriting it would be seen.
            store.SetInt("Daimond", 12);
            store.SetString(scene == "Fruit Slice" ? "FruitState" : "IceTigerState", "Failure");
        }

        var (code, stdout, stderr) = InProcessApp.Run(
            ["--headless", "--autoplay", "--player", player, "--practice", scene, "--seed", "3", "--data-dir", _folder.Path, "--print-settings"]);

        Assert.Equal(0, code);
        var prefix = scene == "Fruit Slice" ? "Fruit" : "IceTiger";
        using var settings = JsonDocument.Parse(stdout);
        var root = settings.RootElement;
        Assert.Equal(12, root.GetProperty("Daimond").GetInt32());
        Assert.Equal("Failure", root.GetProperty(prefix + "State").GetString());
        // No best was stored beforehand, so a value above zero comes from the practice round
        // itself.
        Assert.True(root.GetProperty(prefix + "Best").GetSingle() > 0f);
        Assert.DoesNotContain("shows in front of the game", stderr, StringComparison.Ordinal);
        Assert.Contains($"Practice round of \"{scene}\" ended: no diamond taken, no ad shown, no play record written", stderr, StringComparison.Ordinal);
        // The round's own row says Success while the stored state above still says Failure: the
        // two are kept apart.
        Assert.Equal([(scene, "practice", "Success")], Rounds());
    }

    [Fact]
    public void On_a_tour_the_built_in_player_opens_the_settings_and_the_records_before_its_roll()
    {
        var (code, _, stderr) = InProcessApp.Run(["--headless", "--autoplay", "--tour", "--seed", "5", "--data-dir", _folder.Path]);

        Assert.Equal(0, code);
        // Take(3) keeps the loads up to the return from the records; those of the play that
        // follows are left out.
        var loads = stderr.Split('\n').Where(l => l.StartsWith("Scene \"", StringComparison.Ordinal)).Take(3).ToArray();
        Assert.Equal(["Scene \"Main\" loaded", "Scene \"Records\" loaded", "Scene \"Main\" loaded"], loads);
        Assert.Equal(10, Rounds().Count(r => r.Mode == "play"));
    }

    [Theory]
    [InlineData("--practice", "Nowhere", "no game named \"Nowhere\" to practise")]
    [InlineData("--tour", null, "--tour needs --autoplay")]
    public void Bad_practice_and_tour_arguments_are_refused(string option, string? value, string message)
    {
        // A null value marks an option that takes none. The tour case is refused because
        // --autoplay is not among the arguments added below.
        string[] args = value is null ? [option] : [option, value];
        var (code, _, stderr) = InProcessApp.Run([.. args, "--headless", "--data-dir", _folder.Path]);
        Assert.Equal(2, code);
        Assert.Contains(message, stderr, StringComparison.Ordinal);
    }

    private List<(string Game, string Mode, string State)> Rounds()
    {
        var rows = new List<(string, string, string)>();
        // Read-only mode makes a missing database an error instead of creating an empty one, and
        // without pooling the file is closed on dispose, before the folder is removed.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(_folder.Path, "settings.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT game, mode, state FROM rounds ORDER BY id";
        using var reader = command.ExecuteReader();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetString(1), reader.GetString(2)));
        return rows;
    }
}
