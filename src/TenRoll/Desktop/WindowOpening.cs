using Raylib_cs;
using TenRoll.Desktop.Native;
using TenRoll.Engine.Services;

namespace TenRoll.Desktop;

/// <summary>
/// Opens raylib's window, after trying GLFW first where it can be reached (raylib does not survive
/// a window that cannot be made), and turns a failure into a message naming its cause.
/// </summary>
internal static class WindowOpening
{
    /// <exception cref="WindowOpenException">No window or GL context could be made.</exception>
    public static void Open(GlfwFunctions? glfw, int width, int height, bool vsync, ILog log)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (glfw is not null && WindowPreflight.Check(glfw) is { } refused) throw new WindowOpenException(WindowFailure.Describe(refused, display, wayland));
        RaylibTrace.BeginOpening();
        // The window's own buffer is single-sampled; smooth edges come from the renderer's buffers.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "TenRoll");
        if (!Raylib.IsWindowReady()) throw new WindowOpenException(WindowFailure.Describe(WindowFailure.FromRaylib(RaylibTrace.OpeningLines), display, wayland));
        RaylibTrace.Opened(log);
        WindowIcon.Set();
    }
}
