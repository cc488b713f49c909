using Raylib_cs;
using TenRoll.Desktop.Native;
using TenRoll.Desktop.Rendering;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Engine.Services;

namespace TenRoll.Desktop;

/// <summary>
/// The native window: a resizable 16:9 window with vsync, in which the game ticks 60 times a
/// second of real time and draws at most as often (see <see cref="TickLoop"/>). Closing it quits,
/// minimising it sends the game to the background (its frames are suspended) and restoring it
/// brings the game back; F11 switches full screen on and off.
/// </summary>
public sealed class DesktopWindow : IDisposable, ITickObserver
{
    private readonly Host _host;
    private readonly TickLoop _loop;
    private readonly DesktopInput _input;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibAudio _audio;
    private readonly WindowShape _shape;
    private ITickObserver? _observer;
    // The full-screen state last put to the window; the game's wish is the screen service's.
    private bool _fullscreen;
    private bool _iconSet;

    /// <summary>Starts on workers what opening the window will ask first, from the first line of the game.</summary>
    public static void PrepareOpening() => WindowAhead.Prepare();

    /// <param name="vsync">Off only for measuring (benchmarks draw as fast as they can).</param>
    /// <param name="paced">Off only for measuring: then every frame is one tick, drawn, back to back.</param>
    /// <param name="alwaysMultisample">Smooth edges even where GL draws on the processor (frames taken as pictures).</param>
    /// <param name="opened">Why <see cref="OpenAhead"/> failed, where it did.</param>
    /// <exception cref="WindowOpenException">No window or GL context could be made.</exception>
    public DesktopWindow(Host host, bool fullscreen, bool vsync = true, int width = 1280, int height = 720,
        bool alwaysMultisample = false, bool paced = true, WindowOpenException? opened = null)
    {
        _host = host;
        if (opened is not null) throw opened;
        var glfw = GlfwFunctions.Find(out var noGlfw);
        if (!Raylib.IsWindowReady()) WindowOpening.Open(glfw, width, height, vsync, host.Log);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out.
        Raylib.SetWindowMinSize(320, 180);
        _shape = new WindowShape();
        if (fullscreen) host.Screen.FullScreen = true;
        FollowFullscreen();
        _loop = new TickLoop(host, new SystemFrameClock(), paced) { Poll = PollAfterSleep };
        _input = new DesktopInput(_loop.Input, _loop.Clock);
        _input.Hook(glfw, noGlfw, host.Log);
        _renderer = WindowAhead.TakeRenderer() ?? new RaylibRenderer(host.Log);
        ChooseMultisampling(host.Log, alwaysMultisample);
        host.Renderer = _renderer;
        _audio = WindowAhead.TakeAudio() ?? RaylibAudio.Open(host.Log);
        FitPicture();
    }

    /// <summary>
    /// Opens the native window before the game's host exists, so other work can go on meanwhile;
    /// the next DesktopWindow then takes it over. Null, or why it could not open.
    /// </summary>
    public static WindowOpenException? OpenAhead(ILog log, int width = 1280, int height = 720, bool vsync = true)
    {
        try
        {
            WindowAhead.Open(width, height, vsync, log);
            return null;
        }
        catch (WindowOpenException ex)
        {
            return ex;
        }
    }

    /// <summary>Closes a window opened ahead that no DesktopWindow took over (the start failed).</summary>
    public static void CloseAhead()
    {
        WindowAhead.Discard();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The window's ticks: its pacer, clock and the input waiting for them.</summary>
    public TickLoop Ticks => _loop;

    // Drawing on the processor, four samples a pixel cost more than they are worth: the edges stay
    // hard there, and the frame rate holds.
    private void ChooseMultisampling(ILog log, bool always)
    {
        var gl = GlCalls.RendererName();
        if (!always && GlCalls.IsSoftware(gl))
        {
            log.Info($"Drawing with software GL ({gl}): multisampling off");
            return;
        }
        if (!_renderer.UseMultisampling()) log.Info($"No multisampled buffers on this GL ({gl}): edges are not smoothed");
    }

    public static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// One picture: the ticks due (at most <paramref name="maxTicks"/>), the last one drawn, with a
    /// sleep first when none is due yet; or an idle pause while minimised. Returns the ticks run.
    /// </summary>
    public int Frame(int maxTicks = FramePacer.MaxTicksPerFrame, ITickObserver? observer = null)
    {
        if (Raylib.IsWindowMinimized())
        {
            Idle();
            return 0;
        }
        _host.SetPaused(false);
        _shape.KeepAspect();
        FitPicture();
        _observer = observer;
        var drawn = _renderer.FramesDrawn;
        var ticks = _loop.Frame(maxTicks, this);
        _observer = null;
        if (_renderer.FramesDrawn != drawn)
        {
            _input.AfterPoll(); // drawing ended with a poll
            // The icon's picture is decoded after the first frame, which it would only delay.
            if (!_iconSet) WindowIcon.Set();
            _iconSet = true;
        }
        _audio.Sync(_host.Audio, suspended: false);
        FollowFullscreen();
        return ticks;
    }

    // Full screen on or off when the game's wish changed (F11, the settings), once per change.
    private void FollowFullscreen()
    {
        if (_host.Screen.FullScreen == _fullscreen) return;
        _fullscreen = _host.Screen.FullScreen;
        _shape.SwitchFullscreen();
    }

    private void Idle()
    {
        _host.SetPaused(true);
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
        _input.AfterPoll();
        _audio.Sync(_host.Audio, suspended: true);
        _loop.Pacer.Restart(); // the time away is not caught up
        Raylib.WaitTime(0.05);
    }

    private void PollAfterSleep()
    {
        Raylib.PollInputEvents();
        _input.AfterPoll();
    }

    // The game sees the 16:9 picture, wherever it sits in the window.
    private void FitPicture()
    {
        var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _host.Screen.SetSize(box.Width, box.Height);
        _input.PictureOrigin = new System.Numerics.Vector2(box.X, box.Y);
    }

    void ITickObserver.BeforeTick(Host host)
    {
        _input.FeedTiltDevices(host.Input);
        _observer?.BeforeTick(host);
    }

    void ITickObserver.AfterTick(Host host)
    {
        if (host.Input.GetKeyDown(Key.F11)) host.Screen.FullScreen = !host.Screen.FullScreen;
        _observer?.AfterTick(host);
    }

    /// <summary>Saves the last frame as an opaque PNG; null, or why it could not be saved.</summary>
    public string? SaveScreenshot(string path) => _renderer.SaveScreenshot(path);

    /// <summary>Whether each frame is kept for <see cref="SaveScreenshot"/> (on unless switched off).</summary>
    public bool KeepFrames
    {
        get => _renderer.KeepFrames;
        set => _renderer.KeepFrames = value;
    }

    public void Dispose()
    {
        _host.Renderer = null;
        _input.Unhook();
        _renderer.Dispose();
        _audio.Dispose();
        Raylib.CloseWindow();
    }
}
