namespace TenRoll.Engine.Services;

/// <summary>
/// The screen as the game sees it: its size in pixels, the last resolution request and the sleep
/// time-out. The desktop keeps a 16:9 window and reports its size here every frame.
/// </summary>
public sealed class ScreenService
{
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public int SleepTimeout { get; set; } = -2;

    /// <summary>The last resolution the game asked for, if any.</summary>
    public (int Width, int Height, FullScreenMode Mode)? RequestedResolution { get; private set; }

    public int ResolutionRequests { get; private set; }

    public event Action<int, int, FullScreenMode>? ResolutionRequested;

    /// <summary>
    /// Whether the player wants the game full screen (the settings, F11, --fullscreen); the
    /// window follows it. The games' own resolution requests do not change it.
    /// </summary>
    public bool FullScreen { get; set; }

    public void SetResolution(int width, int height, FullScreenMode mode)
    {
        RequestedResolution = (width, height, mode);
        ResolutionRequests++;
        ResolutionRequested?.Invoke(width, height, mode);
    }

    /// <summary>The window's size (set by the backend, or by tests).</summary>
    public void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
