using TenRoll.Desktop;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game;
using TenRoll.Game.Flow;
using TenRoll.Game.Practice;

namespace TenRoll;

/// <summary>Builds the host from the options and runs it headless or in a window until it quits.</summary>
public static class GameRunner
{
    public const float HeadlessFrameSeconds = 1f / 60f;

    /// <summary>Where in the data folder the start scene's painted pictures are kept.</summary>
    public const string PicturesFolder = "pictures";

    /// <summary>
    /// Starts rasterising the font on workers and begins the window's opening (GLX's answer,
    /// GLFW's place in raylib); the window takes them when it is ready. Once is enough.
    /// </summary>
    public static void PrepareWindow()
    {
        Desktop.Rendering.FontSet.Prepare();
        DesktopWindow.PrepareOpening();
    }

    /// <param name="games">The games of the run; the collection's unless a test brings its own.</param>
    public static int Run(AppOptions options, TextWriter stdout, TextWriter stderr, GameCatalogue? games = null)
    {
        if (!options.Headless && !DesktopWindow.HasDisplay())
        {
            stderr.WriteLine("tenroll: no display found; run with --headless to play without a window");
            return 1;
        }

        if (!options.Headless) PrepareWindow();
        string dataDir;
        DataFolderLock? instance = null;
        ISettingsStore store;
        HostLog? log = null;
        Host host;
        WindowOpenException? windowFailure = null;
        try
        {
            // The folder is made (and checked) before the log file is opened in it; a second copy
            // of the game on the folder stops before it touches the first one's files.
            dataDir = DataFolder.Prepare(DataFolder.Resolve(options.DataDir));
            instance = DataFolderLock.Acquire(dataDir);
            log = OpenLog(stderr, dataDir);
            // Opening the window is the longest wait of a start: the store and the game's host
            // are made on a worker (a thread of its own) meanwhile.
            var openLog = log;
            var gameLog = new DeferredLog(log);
            var opening = Task.Factory.StartNew(() =>
            {
                var opened = SqliteSettingsStore.Open(dataDir, openLog);
                var made = CreateHost(options, opened, options.Headless ? openLog : gameLog, games: games);
                // In a window the start scene is built here too, and its pictures painted.
                if (!options.Headless)
                {
                    TenRollGame.Start(made);
                    if (Desktop.Rendering.FontSet.PreparedGlyphs() is { } glyphs) Desktop.Rendering.PaintedAhead.Scene(made.Scenes.Active.Roots, glyphs, new Desktop.Rendering.PictureShelf(Path.Combine(dataDir, PicturesFolder)));
                }
                return (Store: (ISettingsStore)opened, Host: made);
            }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            if (!options.Headless) windowFailure = DesktopWindow.OpenAhead(log);
            (store, host) = opening.GetAwaiter().GetResult();
            if (windowFailure is null) gameLog.Release();
            else gameLog.Discard();
        }
        catch (DataFolderException ex)
        {
            DesktopWindow.CloseAhead();
            log?.Dispose();
            instance?.Dispose();
            stderr.WriteLine($"tenroll: {ex.Message}");
            return 1;
        }

        using (instance)
        using (log)
        using (store)
        {
            using var signals = new QuitSignals(host.App);
            var stats = new FrameStats();
            DesktopWindow? window = null;
            var hostEnded = false;
            var code = 0;
            try
            {
                // A frame saved as a picture is drawn with smooth edges whatever the GL.
                var screenshot = options.Screenshot is not null;
                if (!options.Headless)
                {
                    try { window = new DesktopWindow(host, options.Fullscreen, alwaysMultisample: screenshot, opened: windowFailure) { KeepFrames = screenshot }; }
                    catch (WindowOpenException ex)
                    {
                        log.Error($"the window cannot open: {ex.Message}");
                        return 1;
                    }
                }
                if (options.Headless) TenRollGame.Start(host);
                if (options.Scene is { } scene && scene != host.Scenes.Active.Name)
                {
                    if (host.Scenes.Registry.IndexOf(scene) < 0)
                    {
                        stderr.WriteLine($"tenroll: no scene named \"{scene}\"; the scenes are {CommandLine.SceneList}");
                        return CommandLine.BadArguments;
                    }
                    Step(host, window, stats, 1);
                    host.Scenes.Load(scene);
                }
                else if (options.Practice is { } practised)
                {
                    Step(host, window, stats, 1);
                    PracticeSession.Of(host).OpenGrid(practised);
                }
                while (!host.App.QuitRequested && (options.Frames is not { } n || stats.FrameCount < n))
                {
                    if (window is not null && window.CloseRequested) break;
                    Step(host, window, stats, options.Frames is { } max ? (int)Math.Min(int.MaxValue, max - stats.FrameCount) : int.MaxValue);
                }

                if (signals.Received is { } signal) log.Info($"{signal} received: the game quits as a window close does");
                var lastScene = host.Scenes.Active.Name;

                // Closing passes through the background first, as on a phone, so the energy is
                // stored; then the scenes end (their components write what they keep on leaving).
                host.SetPaused(true);
                host.Dispose();
                hostEnded = true;
                if (options.Screenshot is { } path && window?.SaveScreenshot(path) is { } failed)
                {
                    log.Error($"the screenshot {path} was not saved: {failed}");
                    code = 1;
                }
                if (options.PrintSettings) stdout.WriteLine(SettingsJson.Write(store));
                if (options.Stats) stdout.WriteLine(stats.ToJson(lastScene, host.ExceptionCount));
                // The built-in player's run is a check of the game: an exception in game code fails it.
                if (options.Autoplay && host.ExceptionCount > 0)
                {
                    stderr.WriteLine($"tenroll: {host.ExceptionCount} exception(s) in game code under --autoplay; the log has each one");
                    code = 1;
                }
            }
            catch (Exception)
            {
                CrashSave.Run(host);
                throw;
            }
            finally
            {
                if (!hostEnded) host.Dispose();
                window?.Dispose();
            }
            return code;
        }
    }

    private static HostLog OpenLog(TextWriter stderr, string dataDir)
    {
        var path = Path.Combine(dataDir, "tenroll.log");
        try
        {
            return new HostLog(stderr, path, false);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"log file {path} cannot be written: {ex.Message}", ex);
        }
    }

    /// <param name="systemTime">The computer's clock (tests pass their own).</param>
    public static Host CreateHost(AppOptions options, ISettingsStore store, ILog log, TimeProvider? systemTime = null, GameCatalogue? games = null)
    {
        games ??= GameCatalogue.Standard;
        Host? host = null;
        var clock = AppClock.Create(options, () => host?.Time.UnscaledTime ?? 0, systemTime);
        host = new Host(new HostOptions
        {
            Scenes = TenRollGame.CreateScenes(games),
            Settings = store,
            Seed = options.Seed ?? Environment.TickCount,
            Log = log,
            Clock = clock,
            Headless = options.Headless,
            OpenUrl = DesktopOpener.Open,
        });
        TenRollGame.Install(host, new GameOptions
        {
            Autoplay = options.Autoplay,
            Player = options.Player,
            Plays = options.Plays,
            AdsMode = options.Ads,
            Practice = options.Practice,
            HowToPlay = true,
            Tour = options.Tour,
            Games = games,
            // Headless with no frame count, nothing else would end the run.
            QuitAfterPlays = options.Headless && options.Frames is null,
        });
        return host;
    }

    // Headless, one tick; in a window, the ticks due (at most the ones left), the last one drawn.
    private static void Step(Host host, DesktopWindow? window, FrameStats stats, int maxTicks)
    {
        var before = stats.FrameCount;
        if (window is null)
        {
            stats.BeforeTick(host);
            host.Step(HeadlessFrameSeconds);
            stats.AfterTick(host);
        }
        else window.Frame(Math.Min(maxTicks, FramePacer.MaxTicksPerFrame), stats);
        if (before == 0 && stats.FrameCount > 0) host.Log.Info($"First frame {(window is null ? "run" : "drawn")} {stats.FirstFrameMs:0} ms after the process started");
    }
}
