using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Engine.UI;
using TenRoll.Game.Ads;
using TenRoll.Game.Energy;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic;

namespace TenRoll.Game.Tests.Fixtures;

/// <summary>
/// The game as the app starts it, headless: the real scene registry, the SQLite settings store
/// in a temporary data folder, a seeded random and a wall clock the test sets by hand.
/// </summary>
internal sealed class TestGame : IDisposable
{
    public static readonly DateTime Noon = new(2025, 5, 14, 12, 0, 0);

    private readonly bool _ownsFolder;
    private bool _hostDisposed;

    public TestGame(int seed = 7, DateTime? now = null, string? dataDir = null, int width = 1280, int height = 720,
        bool autoplay = false, string ads = "ok", int plays = 1, BuiltInPlayer player = BuiltInPlayer.Full)
    {
        _ownsFolder = dataDir is null;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));
        Log = HostLog.Capturing();
        Store = SqliteSettingsStore.Open(DataDir, Log);
        Clock = new SettableClock(now ?? Noon);
        ResetStatics();
        Host = new Host(new HostOptions
        {
            Scenes = TenRollGame.CreateScenes(),
            Settings = Store,
            Seed = seed,
            Log = Log,
            Clock = Clock,
            ScreenWidth = width,
            ScreenHeight = height,
        })
        {
            RethrowExceptions = true,
        };
        TenRollGame.Install(Host, new GameOptions { Autoplay = autoplay, AdsMode = ads, Plays = plays, Player = player });
    }

    public string DataDir { get; }
    public HostLog Log { get; }
    public SqliteSettingsStore Store { get; }
    public SettableClock Clock { get; }
    public Host Host { get; }

    public GameManager Sequencer => GameManager.instance ?? throw new InvalidOperationException("no sequencer");
    public TimeManager Energy => TimeManager.instance ?? throw new InvalidOperationException("no energy keeper");

    /// <summary>App start: "Main" loads (the energy is restored and credited at creation).</summary>
    public TestGame Start()
    {
        TenRollGame.Start(Host);
        return this;
    }

    /// <summary>The app quits as the desktop does (through the background), and starts again later.</summary>
    public TestGame Restart(TimeSpan away, int seed = 8, bool autoplay = false)
    {
        Host.Step(0f); // a last frame with no time in it: what the test set stays as it is
        Host.SetPaused(true);
        var next = new TestGame(seed, Clock.Now + away, DataDir, autoplay: autoplay);
        DisposeHost();
        return next;
    }

    public Entity Entity(string name) => Host.Find(name) ?? throw new InvalidOperationException($"no active entity \"{name}\"");

    public bool IsShown(string name) => Host.Find(name) is not null;

    public void Click(string buttonName) => Entity(buttonName).Get<Button>()!.Click();

    public void Dispose()
    {
        DisposeHost();
        if (_ownsFolder && Directory.Exists(DataDir)) Directory.Delete(DataDir, true);
    }

    private void DisposeHost()
    {
        if (_hostDisposed) return;
        _hostDisposed = true;
        Host.Dispose();
        Store.Dispose();
        ResetStatics();
    }

    private static void ResetStatics()
    {
        GameManager.instance = null;
        TimeManager.instance = null;
        EventPopup.instance = null;
        MainUIManager.mainImageChange = false;
        MainUIManager.startGameBtn = false;
        AdManager.Instance = null;
        EndManager.instance = null;
        AppManager.Instance = null;
        DataManager.Instance = null;
        UIManager.Instance = null;
        SoundManager.Instance = null;
        SceneLoader.Instance = null;
        Catch.CatchStatics.Reset();
        Games.Classic.Mosquito.PlayerController.Instance = null;
        Games.Classic.BasketballFreeThrow.PlayerController.Instance = null;
    }
}
