using System.Diagnostics;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game;

namespace TenRoll.Bench.Soak;

/// <summary>
/// Whole plays in a row, headless, the built-in player pressing home between them. After each
/// return to "Main" the live entities are counted and the managed heap is weighed (after a full
/// collection); the first return sets the baseline, as the first play has warmed every cache.
/// </summary>
public sealed class SoakRun(int plays, int seed) : IDisposable
{
    private const int FramesPerPlay = 60 * 60 * 10;
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "tenroll-soak-" + Guid.NewGuid().ToString("N"));
    private readonly HostLog _log = new(null, null, false);
    private SqliteSettingsStore? _store;

    public SoakResult Run()
    {
        _store = SqliteSettingsStore.Open(_dataDir, _log);
        var host = new Host(new HostOptions { Scenes = TenRollGame.CreateScenes(), Settings = _store, Seed = seed, Log = _log, Headless = true });
        // One play more than weighed, so the last weighed play also ends with a return to "Main".
        TenRollGame.Install(host, new GameOptions { Autoplay = true, Plays = plays + 1 });
        var result = new SoakResult(plays);
        // A return counts when "Main" follows the results screen (not when the diamonds ran out).
        var returns = 0;
        var last = "";
        host.Scenes.Loaded += scene =>
        {
            if (scene.Name == Game.Flow.GameCatalogue.MainScene && last == Game.Flow.GameCatalogue.EndScene) returns++;
            else if (scene.Name == Game.Flow.GameCatalogue.MainScene && last != "") result.EarlyReturns++;
            last = scene.Name;
        };
        var clock = Stopwatch.StartNew();
        try
        {
            TenRollGame.Start(host);
            host.Step(BenchHost.FrameSeconds);
            result.StartEntities = host.CountLiveEntities();
            var frames = 0L;
            var limit = (long)FramesPerPlay * (plays + 1);
            while (result.Returns.Count < plays && frames < limit)
            {
                var before = returns;
                host.Step(BenchHost.FrameSeconds);
                frames++;
                if (returns == before) continue;
                // The copies of the long-lived managers that a new "Main" makes leave at the end of its first frame.
                host.Step(BenchHost.FrameSeconds);
                frames++;
                result.Returns.Add(new SoakReturn(frames, host.CountLiveEntities(), HeapBytes()));
            }
            result.Frames = frames;
            result.Exceptions = host.ExceptionCount;
        }
        finally
        {
            host.Dispose();
        }
        result.Seconds = clock.Elapsed.TotalSeconds;
        return result;
    }

    private static long HeapBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }

    public void Dispose()
    {
        _store?.Dispose();
        _log.Dispose();
        try { Directory.Delete(_dataDir, true); }
        catch (IOException) { }
    }
}
