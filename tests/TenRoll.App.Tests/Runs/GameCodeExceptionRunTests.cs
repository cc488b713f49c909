/*
 * Runs the app in process with a catalogue whose one game throws as its round starts, and checks
 * where the exception shows: in the log, in the closing line on stderr, in the JSON stats and in
 * the exit code. A second run without that catalogue must report zero exceptions and exit with 0.
 * Both keep their data in a folder with a fresh name, which Dispose deletes.
 */
using System.Text.Json;
using TenRoll.App.Tests.Fixtures;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;

namespace TenRoll.App.Tests.Runs;

/// <summary>An exception in game code is logged and the run goes on, but it is counted, and it fails a built-in player's run.</summary>
public sealed class GameCodeExceptionRunTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The test makes only the path, not the folder, and Directory.Delete throws on a missing
        // one.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_faulty_game_under_the_built_in_player_is_counted_in_the_stats_and_exits_1()
    {
        var games = new GameCatalogue([Faulty]);
        string[] args = ["--headless", "--autoplay", "--frames", "900", "--stats", "--seed", "1", "--data-dir", _dir];

        var (code, stdout, stderr) = InProcessApp.RunFaulty(args, games);

        Assert.Equal(1, code);
        Assert.Contains($"{Host.GameCodeFailed} FaultyRound on Faulty OnStart: InvalidOperationException: a fault in the game's code", stderr);
        Assert.Contains("tenroll: 1 exception(s) in game code under --autoplay", stderr);
        // Only the last line of stdout is parsed, so text printed before the stats does no harm.
        // Trim goes first because a final line break would leave an empty last element.
        var stats = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]).RootElement;
        Assert.Equal("Faulty", stats.GetProperty("scene").GetString());
        Assert.Equal(1, stats.GetProperty("exceptions").GetInt32());
    }

    [Fact]
    public void A_clean_run_reports_no_exceptions()
    {
        var (code, stdout, _) = InProcessApp.Run(["--headless", "--frames", "60", "--stats", "--data-dir", _dir]);

        Assert.Equal(0, code);
        // Here the whole of stdout is parsed, so the run may print nothing besides the stats.
        Assert.Equal(0, JsonDocument.Parse(stdout.Trim()).RootElement.GetProperty("exceptions").GetInt32());
    }

    // A play of one game whose round fails as it starts.
    private static readonly GameModule Faulty = new()
    {
        Id = 1,
        SceneName = "Faulty",
        Record = new ResultRecord("Faulty"),
        Time = RecordedTime.SecondsUsed,
        Family = GameFamily.Other,
        Title = "Faulty",
        Colour = Color.FromHex("#808080"),
        Icon = _ => { },
        Build = scene => scene.CreateEntity("Faulty").Add<FaultyRound>(),
    };

    private sealed class FaultyRound : Behaviour
    {
        protected override void OnStart() => throw new InvalidOperationException("a fault in the game's code");
    }
}
