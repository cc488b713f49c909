using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.Game.Tests.Components;

/// <summary>
/// A headless host with one empty scene for the effect components: a fixed seed, the SQLite
/// store in a temporary folder, the real physics; entities are laid out by each test.
/// </summary>
internal sealed class EffectRig : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-effects-" + Guid.NewGuid().ToString("N"));
    private readonly SqliteSettingsStore _store;

    public EffectRig(int seed = 3)
    {
        Log = HostLog.Capturing();
        _store = SqliteSettingsStore.Open(_dir, Log);
        Host = new Host(new HostOptions
        {
            Scenes = new SceneRegistry().Add("Effects", _ => { }),
            Settings = _store,
            Seed = seed,
            Log = Log,
        })
        {
            RethrowExceptions = true,
        };
        Host.Scenes.LoadNow("Effects");
    }

    public Host Host { get; }
    public HostLog Log { get; }

    /// <summary>An entity laid out as a scene builder does: its components wake when the build closes.</summary>
    public Entity Build(string name, Action<Entity> build)
    {
        using var _ = Host.Construct();
        var e = Host.CreateEntity(name);
        build(e);
        return e;
    }

    public void Frames(int n) => Host.RunFrames(n);

    public void Dispose()
    {
        Host.Dispose();
        _store.Dispose();
        Log.Dispose();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }
}
