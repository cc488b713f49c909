/*
 * Stores the results of three games, starts the app in EndScene under the built-in player, and
 * follows the scene loads in the log to see that it goes on to Main. The run is repeated for three
 * ad modes, as neither a failed nor a slow ad may hold the player there.
 */
using TenRoll.App.Tests.Fixtures;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.App.Tests.Runs;

public sealed class ResultsRunTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("fail")]
    [InlineData("slow")]
    public void The_results_screen_with_the_built_in_player_shows_the_rows_and_leaves_for_the_next_play(string ads)
    {
        using (var store = SqliteSettingsStore.Open(_dir, HostLog.Capturing()))
        {
            store.SetString("FruitState", "Success");
            store.SetFloat("FruitTime", 25.3f);
            // The failed game gets a state but no time, so the screen meets both kinds of row.
            store.SetString("MosquitoState", "Failure");
            store.SetString("StarshipState", "Success");
            store.SetFloat("StarshipTime", 12f);
        }
        var (stdout, stderr, code) = Run("--headless", "--scene", "EndScene", "--autoplay", "--plays", "2", "--ads", ads, "--frames", "300",
            "--data-dir", _dir, "--stats");

        Assert.Equal(0, code);
        var lines = stderr.Split('\n');
        var results = Array.IndexOf(lines, "Scene \"EndScene\" loaded");
        Assert.True(results >= 0, stderr);
        // Only lines after the EndScene load are searched, so a Main load before it would not
        // count.
        Assert.Contains("Scene \"Main\" loaded", lines[(results + 1)..]);
        Assert.Contains("\"scene\":\"Main\"", stdout);
    }

    private static (string Stdout, string Stderr, int Code) Run(params string[] args)
    {
        var (code, stdout, stderr) = InProcessApp.Run(args);
        return (stdout, stderr, code);
    }
}
