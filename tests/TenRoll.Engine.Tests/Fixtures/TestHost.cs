using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>
/// A headless host as the tests need it: a fixed seed, a wall clock the test moves by hand, a
/// settings store in a temporary folder, a log that keeps its lines, game-code exceptions thrown
/// out of the frame, and three small scenes whose content each test lays out.
/// </summary>
public sealed class TestHost : IDisposable
{
    public const string Main = "Main";
    public const string First = "First";
    public const string Second = "Second";

    private readonly Dictionary<string, Action<Scene>> _builders = [];

    public TestHost(int seed = 12345, DateTime? now = null)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "tenroll-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Log = HostLog.Capturing();
        Clock = new SettableClock(now ?? new DateTime(2024, 5, 1, 12, 0, 0));
        Settings = SqliteSettingsStore.Open(DataDir, Log);
        var registry = new SceneRegistry();
        foreach (var name in new[] { Main, First, Second }) registry.Add(name, scene => Build(scene));
        Host = new Host(new HostOptions { Scenes = registry, Settings = Settings, Seed = seed, Log = Log, Clock = Clock })
        {
            RethrowExceptions = true,
        };
    }

    public Host Host { get; }
    public HostLog Log { get; }
    public SettableClock Clock { get; }
    public SqliteSettingsStore Settings { get; }
    public string DataDir { get; }

    /// <summary>Sets what a scene holds when it loads.</summary>
    public TestHost OnBuild(string scene, Action<Scene> build)
    {
        _builders[scene] = build;
        return this;
    }

    /// <summary>Loads the scene between frames, as app start does.</summary>
    public Scene LoadNow(string scene = Main)
    {
        Host.Scenes.LoadNow(scene);
        return Host.Scenes.Active;
    }

    /// <summary>A fresh entity in the active scene with one component, created at once.</summary>
    public T Spawn<T>(string name = "probe") where T : Component, new() => Host.CreateEntity(name).Add<T>();

    public void Frames(int count) => Host.RunFrames(count);

    public void Dispose()
    {
        Host.Dispose();
        Settings.Dispose();
        Log.Dispose();
        try { Directory.Delete(DataDir, true); }
        catch (IOException) { }
    }

    private void Build(Scene scene)
    {
        if (_builders.TryGetValue(scene.Name, out var build)) build(scene);
    }
}
