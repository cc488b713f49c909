using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Input;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Hosting;

/// <summary>
/// One running game: its services, its scenes and its frame loop. There are no engine globals;
/// components reach everything through their host, so every test can build its own.
/// </summary>
public sealed partial class Host : IDisposable
{
    private readonly List<IFrameSystem> _systems = [];

    public Host(HostOptions options)
    {
        Options = options;
        Log = options.Log ?? new HostLog(Console.Error, null, false);
        Time = new GameTime();
        Input = new InputState();
        Random = new GameRandom(options.Seed);
        Settings = options.Settings;
        Clock = options.Clock ?? new SettableClock(DateTime.Now, () => Time.UnscaledTime);
        Screen = new ScreenService();
        Screen.SetSize(options.ScreenWidth, options.ScreenHeight);
        App = new AppService(Log, options.OpenUrl);
        Resources = new ResourceRegistry(Log);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this, options.Scenes);
        Prototypes = new Scene(this, "(prototypes)", -1);
        Audio = new AudioSystem(this);
        AddSystem(Audio);
        InitTickLists();
        EngineSystems.Install(this);
    }

    public HostOptions Options { get; }
    public bool Headless => Options.Headless;
    public GameTime Time { get; }
    public InputState Input { get; }
    public GameRandom Random { get; }
    public ILog Log { get; }
    public ISettingsStore Settings { get; }
    public IWallClock Clock { get; }
    public ScreenService Screen { get; }
    public AppService App { get; }
    public SceneManager Scenes { get; }
    public RoutineScheduler Routines { get; }
    public ResourceRegistry Resources { get; }

    /// <summary>Sound players, the listener and the mixer; the desktop backend plays what it says.</summary>
    public AudioSystem Audio { get; }

    /// <summary>Set by the physics world when it is created.</summary>
    public IPhysicsStepper? PhysicsStepper { get; set; }

    /// <summary>Set by the desktop backend; headless hosts draw nothing.</summary>
    public IRenderer? Renderer { get; set; }

    /// <summary>How the log line of an exception in game code starts.</summary>
    public const string GameCodeFailed = "game code failed:";

    /// <summary>Exceptions thrown by game code and caught by the loop (it logs them and goes on).</summary>
    public int ExceptionCount { get; private set; }

    /// <summary>When set, an exception in game code is thrown out of <see cref="Step"/> (tests).</summary>
    public bool RethrowExceptions { get; set; }

    internal Scene Prototypes { get; }

    public void AddSystem(IFrameSystem system) => _systems.Add(system);

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var s in _systems)
        {
            if (s is T t) return t;
        }
        return null;
    }

    internal void ReportException(object source, string hook, Exception ex)
    {
        ExceptionCount++;
        Log.Write(LogLevel.Error, $"{GameCodeFailed} {source} {hook}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
        if (RethrowExceptions) throw new GameCodeException($"{source} {hook} failed", ex);
    }

    /// <summary>Ends every scene, the survivors included, so held instances count as gone.</summary>
    public void Dispose()
    {
        UnloadScene(Scenes.Active);
        UnloadScene(Scenes.Survivors);
        UnloadScene(Prototypes);
        DisposePhysics();
    }
}
