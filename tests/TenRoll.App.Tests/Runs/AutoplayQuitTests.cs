/*
 * Plays a whole run in the test's own process without --frames, so nothing but the game itself can
 * end it. The two reports it prints then show where it stopped and what was recorded.
 */
using System.Text.Json;
using TenRoll.App.Tests.Fixtures;

namespace TenRoll.App.Tests.Runs;

/// <summary>Headless, the built-in player's run ends by itself once the last play's results were shown.</summary>
public sealed class AutoplayQuitTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public async Task Without_a_frame_count_the_run_quits_on_the_results_and_prints_its_reports()
    {
        string[] args = ["--headless", "--autoplay", "--seed", "5", "--stats", "--print-settings", "--data-dir", _dir];
        // The run blocks its thread, so it gets one from the pool; the test can then fail after
        // two minutes instead of hanging with it.
        var run = Task.Run(() => InProcessApp.Run(args));

        var (code, stdout, _) = await run.WaitAsync(TimeSpan.FromMinutes(2));
        Assert.Equal(0, code);
        var lines = stdout.Trim().Split('\n');
        // The settings are printed before the stats, one line of JSON each.
        var settings = JsonDocument.Parse(lines[0]).RootElement;
        var stats = JsonDocument.Parse(lines[1]).RootElement;
        Assert.Equal("EndScene", stats.GetProperty("scene").GetString());
        Assert.Equal("Success", settings.GetProperty("FruitState").GetString());
        Assert.InRange(stats.GetProperty("frames").GetInt32(), 10_000, 60_000);
    }
}
