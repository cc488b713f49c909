/*
 * Takes the scene names from the standard catalogue and runs each scene twice through
 * InProcessApp, with and without --autoplay. Play returns the settings printed at the end, and the
 * game's Record names the keys to look up in them. Each case has a new data folder, so no result
 * of an earlier round can be mistaken for this one's.
 */
using System.Text.Json;
using TenRoll.App.Tests.Fixtures;
using TenRoll.Game.Flow;

namespace TenRoll.App.Tests.Runs;

/// <summary>
/// Every game from the command line, headless, started on its own scene: the built-in player
/// wins it and the record says so; a round left alone is lost and gets no grade.
/// </summary>
public sealed class BuiltInPlayerRunTests : IDisposable
{
    private static readonly string[] Grades = ["Fantastic", "Excellent", "Amazing", "Awesome", "Great", "Good"];

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Read from the catalogue, so a game added there is covered by both tests without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Scenes() => [.. GameCatalogue.Standard.All.Select(g => g.SceneName)];

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_built_in_player_wins_the_round_and_its_record_is_kept(string scene)
    {
        var record = GameCatalogue.Standard.FindByScene(scene)!.Record;
        var settings = Play(scene, "--autoplay");
        Assert.Equal("Success", settings.GetProperty(record.StateKey).GetString());
        // A win must have a time strictly between 0 and 30, so neither an unset time nor a full
        // round passes.
        Assert.InRange(settings.GetProperty(record.TimeKey).GetDouble(), 0.01, 29.99);
        Assert.Contains(settings.GetProperty(record.LevelKey).GetString(), Grades);
        Assert.NotEqual("", settings.GetProperty(record.ScoreKey).GetString());
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Left_alone_the_round_is_lost_and_gets_no_grade(string scene)
    {
        var record = GameCatalogue.Standard.FindByScene(scene)!.Record;
        var settings = Play(scene);
        Assert.Equal("Failure", settings.GetProperty(record.StateKey).GetString());
        // The key must be missing altogether; an empty grade would fail too.
        Assert.False(settings.TryGetProperty(record.LevelKey, out _));
    }

    private JsonElement Play(string scene, params string[] extra)
    {
        string[] args = ["--headless", "--scene", scene, "--frames", "2700", "--print-settings", "--seed", "3", "--data-dir", _dir, .. extra];
        var (code, stdout, stderr) = InProcessApp.Run(args);
        // Checked with Assert.True so that a failure shows what the run wrote to stderr.
        Assert.True(code == 0, $"exit code {code}: {stderr}");
        // The settings are the last line printed, whatever came before them.
        var json = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        return JsonDocument.Parse(json).RootElement.Clone();
    }
}
