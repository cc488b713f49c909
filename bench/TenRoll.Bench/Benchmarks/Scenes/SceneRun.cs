using TenRoll.Desktop;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game;

namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>
/// One scene played over and over as the app runs it: "Main" runs its first frame (the energy
/// and the ads), then the scene loads, and loads again whenever the built-in player has moved
/// the play on. Headless at 1/60 s, or in a window without vsync at the window's own pace.
/// </summary>
public sealed class SceneRun : IDisposable
{
    private readonly string _sceneName;
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "tenroll-bench-" + Guid.NewGuid().ToString("N"));
    private readonly SqliteSettingsStore _store;
    private readonly DesktopWindow? _window;

    public SceneRun(string sceneName, bool window, Action<ISettingsStore> prepare)
    {
        _sceneName = sceneName;
        var log = new HostLog(null, null, false);
        _store = SqliteSettingsStore.Open(_dataDir, log);
        prepare(_store);
        Host = new Host(new HostOptions { Scenes = TenRollGame.CreateScenes(), Settings = _store, Seed = 1, Log = log, Headless = !window });
        // The player never stops: on the results screen it goes home, and the scene comes back.
        TenRollGame.Install(Host, new GameOptions { Autoplay = true, Plays = int.MaxValue });
        if (window) _window = new DesktopWindow(Host, fullscreen: false, vsync: false, paced: false) { KeepFrames = false };
        Host.Scenes.Loaded += _ => Loaded = true;
        TenRollGame.Start(Host);
        Step();
        Host.Scenes.LoadNow(sceneName);
    }

    public Host Host { get; }

    /// <summary>The window's per-pass timing (null headless).</summary>
    internal TenRoll.Desktop.Rendering.FrameProfile? Profile => (Host.Renderer as RaylibRenderer)?.Profile;

    /// <summary>A scene was loaded during the last frame (a start-up cost, not a frame's).</summary>
    public bool Loaded { get; private set; }

    public void Frame()
    {
        Loaded = false;
        if (Host.Scenes.Active.Name != _sceneName) Host.Scenes.LoadNow(_sceneName);
        Step();
    }

    private void Step()
    {
        if (_window is null) Host.Step(BenchHost.FrameSeconds);
        else _window.Frame();
    }

    public void Dispose()
    {
        _window?.Dispose();
        Host.Dispose();
        _store.Dispose();
        try { Directory.Delete(_dataDir, true); }
        catch (IOException) { }
    }
}
