using TenRoll.Engine.Hosting;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.Bench;

/// <summary>
/// A headless host for a benchmark: one scene, "Bench", laid out by the given builder, a
/// settings store in a temporary folder and a log to stderr.
/// </summary>
public sealed class BenchHost : IDisposable
{
    public const string SceneName = "Bench";
    public const float FrameSeconds = 1f / 60f;

    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "tenroll-bench-" + Guid.NewGuid().ToString("N"));
    private readonly HostLog _log = new(Console.Error, null, false);
    private readonly SqliteSettingsStore _store;

    public BenchHost(Action<Scene> build, int seed = 1)
    {
        _store = SqliteSettingsStore.Open(_dataDir, _log);
        Host = new Host(new HostOptions
        {
            Scenes = new SceneRegistry().Add(SceneName, build),
            Settings = _store,
            Seed = seed,
            Log = _log,
        });
        Host.Scenes.LoadNow(SceneName);
    }

    public Host Host { get; }

    public void Step() => Host.Step(FrameSeconds);

    public void Dispose()
    {
        Host.Dispose();
        _store.Dispose();
        _log.Dispose();
        try { Directory.Delete(_dataDir, true); }
        catch (IOException) { }
    }
}
