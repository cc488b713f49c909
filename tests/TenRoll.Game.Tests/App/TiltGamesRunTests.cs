/*
 * Each case parses a full argument list, runs the game into string writers and reads the outcome
 * from the JSON on the last line of output. The fixed seed keeps the course the same from run to
 * run, and a data directory per test instance keeps records apart.
 */
using System.Text.Json;

namespace TenRoll.Game.Tests.App;

/// <summary>The tilt games from the command line, headless: the built-in player wins, a round left alone is lost.</summary>
public sealed class TiltGamesRunTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Theory]
    [InlineData("CarRace", "3")]
    [InlineData("Starship", "3")]
    public void The_built_in_player_wins_the_round_and_it_is_recorded(string scene, string seed)
    {
        var settings = Play(scene, seed, "--autoplay");
        Assert.Equal("Success", settings.GetProperty(scene + "State").GetString());
        // A win has to come within the 30-second round, and the lower bound rejects a time left at
        // zero.
        Assert.InRange(settings.GetProperty(scene + "Time").GetSingle(), 0.1f, 30f);
        Assert.Contains(settings.GetProperty(scene + "Level").GetString(), new[] { "Fantastic", "Excellent", "Amazing", "Great", "Good" });
    }

    [Theory]
    [InlineData("CarRace")]
    [InlineData("Starship")]
    public void A_round_left_alone_is_lost(string scene)
    {
        var settings = Play(scene, "3");
        Assert.Equal("Failure", settings.GetProperty(scene + "State").GetString());
        // A lost round writes no level at all, so the key itself must be missing.
        Assert.False(settings.TryGetProperty(scene + "Level", out _));
    }

    private JsonElement Play(string scene, string seed, params string[] extra)
    {
        string[] args = ["--headless", "--scene", scene, "--frames", "2700", "--print-settings", "--seed", seed, "--data-dir", _dir, .. extra];
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        var (options, code) = CommandLine.Parse(args, stderr);
        Assert.NotNull(options);
        // Overwrites the code from parsing, so the zero checked next is the run's own.
        code = GameRunner.Run(options, stdout, stderr);
        Assert.Equal(0, code);
        // Trim drops the final newline; otherwise the last piece of the split would be empty.
        var json = stdout.ToString().Trim().Split('\n')[^1];
        return JsonDocument.Parse(json).RootElement.Clone();
    }
}
