using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.EleventhGame;

/// <summary>
/// The app headless with the collection's ten games and the stand-in after them, started the
/// way the app starts with a game list of its own, and the built-in player at the controls.
/// </summary>
internal sealed class ElevenGamePlay : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    public ElevenGamePlay(int seed)
    {
        Games = GameCatalogue.Standard.With(OneClickGame.After(GameCatalogue.Standard));
        Store = SqliteSettingsStore.Open(_dataDir, HostLog.Capturing());
        ClassWideState.Reset();
        Host = new Host(new HostOptions
        {
            Scenes = TenRollGame.CreateScenes(Games),
            Settings = Store,
            Seed = seed,
            Log = HostLog.Capturing(),
            Clock = new SettableClock(TestGame.Noon),
        })
        {
            RethrowExceptions = true,
        };
        TenRollGame.Install(Host, new GameOptions { Autoplay = true, Games = Games });
        Host.Scenes.Loaded += scene => Scenes.Add(scene.Name);
        TenRollGame.Start(Host);
    }

    public GameCatalogue Games { get; }
    public SqliteSettingsStore Store { get; }
    public Host Host { get; }

    /// <summary>Every scene loaded, "Main" of app start first.</summary>
    public List<string> Scenes { get; } = [];

    public string Active => Host.Scenes.Active.Name;

    /// <summary>Runs frames at 1/60 s until the results have filled their last row; false when a quarter of an hour of play was not enough.</summary>
    public bool RunToResults()
    {
        for (var frames = 15 * 60 * 60; frames > 0; frames--)
        {
            if (Active == GameCatalogue.EndScene && EndManager.instance is { copyObj.Length: > 0 } end && end.copyObj[^1] is not null) return true;
            Host.RunFrames(1);
        }
        return false;
    }

    public void Dispose()
    {
        Host.Dispose();
        Store.Dispose();
        ClassWideState.Reset();
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, true);
    }
}
