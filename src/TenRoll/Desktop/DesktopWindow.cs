using Raylib_cs;
using TenRoll.Desktop.Rendering;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;

namespace TenRoll.Desktop;

/// <summary>
/// The native window: a resizable 16:9 window with vsync; closing it quits, minimising it sends the
/// game to the background (its frames are suspended) and restoring it brings the game back.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private readonly Host _host;
    private readonly DesktopInput _input = new();
    private readonly RaylibRenderer _renderer;
    private readonly RaylibAudio _audio;
    private int _lastWidth;

    /// <param name="vsync">Off only for measuring (benchmarks draw as fast as they can).</param>
    /// <param name="alwaysMultisample">Smooth edges even where GL draws on the processor (frames taken as pictures).</param>
    public DesktopWindow(Host host, bool fullscreen, bool vsync = true, int width = 1280, int height = 720, bool alwaysMultisample = false)
    {
        _host = host;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // The window's own buffer is single-sampled; smooth edges come from the renderer's buffers.
        // Running on while minimised lets the game see it go to the background (raylib would
        // otherwise block in its event wait until the window comes back).
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "TenRoll");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out.
        Raylib.SetWindowMinSize(320, 180);
        if (fullscreen) Raylib.ToggleFullscreen();
        _lastWidth = Raylib.GetScreenWidth();
        _renderer = new RaylibRenderer(host.Log);
        ChooseMultisampling(host.Log, alwaysMultisample);
        host.Renderer = _renderer;
        _audio = RaylibAudio.Open(host.Log);
        host.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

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

    /// <summary>One frame: read the window, step the game (which draws), or idle while minimised.</summary>
    public void Frame()
    {
        if (Raylib.IsWindowMinimized())
        {
            _host.SetPaused(true);
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            _audio.Sync(_host.Audio, suspended: true);
            Raylib.WaitTime(0.05);
            return;
        }
        _host.SetPaused(false);
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleFullscreen();
        KeepAspect();
        var dt = Raylib.GetFrameTime();
        _host.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _input.Feed(_host.Input, dt);
        _host.Step(dt);
        _audio.Sync(_host.Audio, suspended: false);
    }

    public void SaveScreenshot(string path) => _renderer.SaveScreenshot(path);

    /// <summary>Whether each frame is kept for <see cref="SaveScreenshot"/> (on unless switched off).</summary>
    public bool KeepFrames
    {
        get => _renderer.KeepFrames;
        set => _renderer.KeepFrames = value;
    }

    // The game is laid out for 16:9; a resized window follows its new width.
    private void KeepAspect()
    {
        if (Raylib.IsWindowFullscreen() || !Raylib.IsWindowResized()) return;
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        if (w == _lastWidth) w = h * 16 / 9;
        _lastWidth = w;
        if (h != w * 9 / 16) Raylib.SetWindowSize(w, w * 9 / 16);
    }

    public void Dispose()
    {
        _host.Renderer = null;
        _renderer.Dispose();
        _audio.Dispose();
        Raylib.CloseWindow();
    }
}
