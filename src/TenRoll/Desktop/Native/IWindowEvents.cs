namespace TenRoll.Desktop.Native;

/// <summary>What the window system delivers, one call per event, in the order it came.</summary>
public interface IWindowEvents
{
    void ButtonChanged(int button, bool down);

    /// <summary>A key went down or up (not its repeats); the code is GLFW's, which raylib's keys share.</summary>
    void KeyChanged(int key, bool down);

    void CursorMoved(double x, double y);
}
