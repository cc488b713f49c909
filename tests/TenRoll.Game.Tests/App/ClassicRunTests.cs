/*
 * Plays Mosquito and Basketball through the real command-line parser and runner, without a window,
 * and judges the round by the settings printed at the end. Play is the path both tests share, and
 * only the --autoplay switch separates a win from a loss.
 */
using System.Text.Json;

namespace TenRoll.Game.Tests.App;

public sealed class ClassicRunTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// xUnit builds a new instance for each case, so each has its own data directory and no record
    /// leaks into the next.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Theory]
    [InlineData("Mosquito")]
    [InlineData("Basketball")]
    public void The_built_in_player_wins_the_round_and_stores_its_record(string scene)
    {
        var settings = Play(scene, "--autoplay");
        Assert.Equal("Success", settings.GetProperty(scene + "State").GetString());
        Assert.InRange(settings.GetProperty(scene + "Time").GetDouble(), 0.01, 29.99);
        Assert.Contains(settings.GetProperty(scene + "Level").GetString(), (string[])["Fantastic", "Excellent", "Amazing", "Great", "Good"]);
    }

    [Theory]
    [InlineData("Mosquito")]
    [InlineData("Basketball")]
    public void Left_alone_the_round_is_lost(string scene)
    {
        var settings = Play(scene);
        Assert.Equal("Failure", settings.GetProperty(scene + "State").GetString());
        Assert.False(settings.TryGetProperty(scene + "Level", out _));
    }

    private JsonElement Play(string scene, params string[] extra)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        // At 60 frames a second 2700 frames last 45 seconds, enough for a 30-second round and what
        // precedes it.
        string[] args = ["--headless", "--scene", scene, "--frames", "2700", "--print-settings", "--seed", "3", "--data-dir", _dir, .. extra];
        var (options, code) = CommandLine.Parse(args, stderr);
        Assert.NotNull(options);
        code = GameRunner.Run(options, stdout, stderr);
        Assert.Equal(0, code);
        // The settings are the last non-empty line; whatever was printed earlier is skipped.
        var json = stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        return JsonDocument.Parse(json).RootElement.Clone();
    }
}
