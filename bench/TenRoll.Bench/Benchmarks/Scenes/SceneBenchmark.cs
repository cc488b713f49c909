using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game;

namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>
/// One game scene as the app runs it, headless, with the built-in player playing: round after
/// round, the scene started again whenever the play has moved on (those frames are not weighed).
/// Each scene's benchmark is one small class naming its scene; "scenes" runs them all.
/// </summary>
public abstract class SceneBenchmark : Benchmark
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "tenroll-bench-" + Guid.NewGuid().ToString("N"));
    private SqliteSettingsStore? _store;
    private Host? _host;
    private bool _loaded;

    /// <summary>The scene's name in the build.</summary>
    protected abstract string SceneName { get; }

    public override string Name => "scenes/" + SceneName;

    public override string? Group => "scenes";

    public override bool LastFrameCounts => !_loaded;

    public override void Setup(BenchOptions options)
    {
        var log = new HostLog(null, null, false);
        _store = SqliteSettingsStore.Open(_dataDir, log);
        _host = new Host(new HostOptions { Scenes = TenRollGame.CreateScenes(), Settings = _store, Seed = 1, Log = log });
        TenRollGame.Install(_host, new GameOptions { Autoplay = true });
        _host.Scenes.Loaded += _ => _loaded = true;
        _host.Scenes.LoadNow(SceneName);
    }

    public override void Frame()
    {
        var host = _host!;
        _loaded = false;
        if (host.Scenes.Active.Name != SceneName) host.Scenes.LoadNow(SceneName);
        host.Step(BenchHost.FrameSeconds);
    }

    public override void Dispose()
    {
        _host?.Dispose();
        _store?.Dispose();
        try { Directory.Delete(_dataDir, true); }
        catch (IOException) { }
        base.Dispose();
    }
}
