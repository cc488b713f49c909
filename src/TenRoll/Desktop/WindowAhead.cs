using TenRoll.Desktop.Native;
using TenRoll.Engine.Services;

namespace TenRoll.Desktop;

/// <summary>
/// What the start readies for the window before a <see cref="DesktopWindow"/> takes it over: the
/// GLX answer and GLFW's place inside raylib, asked for on workers from the game's first line;
/// then, once the window is open, the sound device (on a worker) and the renderer, while the
/// game's host may still be in the making.
/// </summary>
internal static class WindowAhead
{
    private static Task<string?>? _glx;
    private static Task? _finding;
    private static Task<RaylibAudio>? _audio;
    private static RaylibRenderer? _renderer;

    public static void Prepare()
    {
        _glx ??= WindowOpening.AskGlx();
        // A thread of its own: the pool is slow to bring up its first workers at a start.
        _finding ??= Task.Factory.StartNew(() => GlfwFunctions.Find(out _), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <exception cref="WindowOpenException">No window or GL context could be made.</exception>
    public static void Open(int width, int height, bool vsync, ILog log)
    {
        var glx = Interlocked.Exchange(ref _glx, null) ?? WindowOpening.AskGlx();
        WindowOpening.Open(GlfwFunctions.Find(out _), width, height, vsync, log, glx);
        // raylib's messages go to the log from here on, the sound device's too.
        _audio = Task.Run(() => RaylibAudio.Open(log));
        _renderer = new RaylibRenderer(log);
    }

    public static RaylibRenderer? TakeRenderer() => Interlocked.Exchange(ref _renderer, null);

    public static RaylibAudio? TakeAudio() => Interlocked.Exchange(ref _audio, null)?.GetAwaiter().GetResult();

    /// <summary>Lets go of what no window took over.</summary>
    public static void Discard()
    {
        TakeRenderer()?.Dispose();
        TakeAudio()?.Dispose();
    }
}
