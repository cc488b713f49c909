using Raylib_cs;
using TenRoll.Desktop.Native;
using TenRoll.Engine.Services;

namespace TenRoll.Desktop;

/// <summary>
/// Opens raylib's window, after starting GLFW first where it can be reached and making sure a GL
/// 3.3 context can be had (raylib does not survive either failing), and turns a failure into a
/// message naming its cause.
/// </summary>
internal static class WindowOpening
{
    /// <exception cref="WindowOpenException">No window or GL context could be made.</exception>
    /// <param name="glx">Whether GLX gives a GL 3.3 context, asked on a worker (<see cref="AskGlx"/>); without it a hidden trial window tells.</param>
    public static void Open(GlfwFunctions? glfw, int width, int height, bool vsync, ILog log, Task<string?>? glx = null)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (glfw is not null && Refused(glfw, glx) is { } refused) throw new WindowOpenException(WindowFailure.Describe(refused, display, wayland));
        RaylibTrace.BeginOpening();
        // The window's own buffer is single-sampled; smooth edges come from the renderer's buffers.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "TenRoll");
        if (!Raylib.IsWindowReady()) throw new WindowOpenException(WindowFailure.Describe(WindowFailure.FromRaylib(RaylibTrace.OpeningLines), display, wayland));
        RaylibTrace.Opened(log);
    }

    /// <summary>Starts asking GLX on a worker whether raylib's context can be made (X11 only).</summary>
    public static Task<string?>? AskGlx()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(display)) return null;
        // A thread of its own: the pool is slow to bring up its first workers at a start.
        return Task.Factory.StartNew(() => GlxProbe.Check(display), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private static string? Refused(GlfwFunctions glfw, Task<string?>? glx)
    {
        if (glx is null) return WindowPreflight.Check(glfw);
        if (WindowPreflight.Start(glfw) is { } refused) return refused;
        try { return glx.GetAwaiter().GetResult(); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return WindowPreflight.Check(glfw);
        }
    }
}
