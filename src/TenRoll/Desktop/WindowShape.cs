using Raylib_cs;

namespace TenRoll.Desktop;

/// <summary>
/// Keeps the window 16:9 while it is resized, and switches full screen: on, the picture fills the
/// screen as far as 16:9 allows (the renderer letterboxes it); off, the window comes back at the
/// size and place it had.
/// </summary>
internal sealed class WindowShape
{
    private int _lastWidth = Raylib.GetScreenWidth();
    private int _lastHeight = Raylib.GetScreenHeight();
    private (int W, int H, System.Numerics.Vector2 At)? _windowed;

    // The game is laid out for 16:9; a resized window follows its new width (or its height, when
    // only that changed).
    public void KeepAspect()
    {
        if (Raylib.IsWindowFullscreen()) return;
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        if (w == _lastWidth && h == _lastHeight) return;
        if (w == _lastWidth) w = h * 16 / 9;
        _lastWidth = w;
        _lastHeight = w * 9 / 16;
        if (h != _lastHeight) Raylib.SetWindowSize(w, _lastHeight);
    }

    public void SwitchFullscreen()
    {
        if (!Raylib.IsWindowFullscreen())
        {
            _windowed = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetWindowPosition());
            Raylib.ToggleFullscreen();
            return;
        }
        Raylib.ToggleFullscreen();
        if (_windowed is { } was)
        {
            Raylib.SetWindowSize(was.W, was.H);
            Raylib.SetWindowPosition((int)was.At.X, (int)was.At.Y);
            (_lastWidth, _lastHeight) = (was.W, was.H);
        }
    }
}
