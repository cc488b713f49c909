using System.Numerics;
using Raylib_cs;
using TenRoll.Desktop.Native;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Engine.Services;

namespace TenRoll.Desktop;

/// <summary>
/// Feeds the window's mouse, keyboard and gamepad into the game: the left button is the finger
/// (the right one a second finger), Escape is the back key, and the game's input turns the tilt
/// keys, the mouse's place and the stick read here into the "phone's" tilt.
/// Every press and release is taken from GLFW as it comes, stamped on the frame clock; where that
/// cannot be had, raylib's state is read after each poll (its queue of pressed keys keeps quick
/// key presses, but a click within one poll is lost there).
/// </summary>
public sealed class DesktopInput(InputTimeline timeline, IFrameClock clock) : IWindowEvents
{
    private static readonly (KeyboardKey Raylib, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.S, Key.S), (KeyboardKey.W, Key.W),
        (KeyboardKey.Zero, Key.Alpha0), (KeyboardKey.One, Key.Alpha1), (KeyboardKey.Two, Key.Alpha2),
        (KeyboardKey.Three, Key.Alpha3), (KeyboardKey.Four, Key.Alpha4), (KeyboardKey.Five, Key.Alpha5),
        (KeyboardKey.Six, Key.Alpha6), (KeyboardKey.Seven, Key.Alpha7), (KeyboardKey.Eight, Key.Alpha8),
        (KeyboardKey.Nine, Key.Alpha9), (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2), (KeyboardKey.F3, Key.F3),
        (KeyboardKey.F11, Key.F11),
        (KeyboardKey.B, Key.B), (KeyboardKey.C, Key.C), (KeyboardKey.E, Key.E), (KeyboardKey.F, Key.F),
        (KeyboardKey.G, Key.G), (KeyboardKey.H, Key.H), (KeyboardKey.I, Key.I), (KeyboardKey.J, Key.J),
        (KeyboardKey.K, Key.K), (KeyboardKey.L, Key.L), (KeyboardKey.M, Key.M), (KeyboardKey.N, Key.N),
        (KeyboardKey.O, Key.O), (KeyboardKey.P, Key.P), (KeyboardKey.Q, Key.Q), (KeyboardKey.R, Key.R),
        (KeyboardKey.T, Key.T), (KeyboardKey.U, Key.U), (KeyboardKey.V, Key.V), (KeyboardKey.X, Key.X),
        (KeyboardKey.Y, Key.Y), (KeyboardKey.Z, Key.Z),
    ];

    private const int Buttons = 3;
    private readonly int[] _keyOf = KeyTable();
    private readonly bool[] _polledKeys = new bool[(int)Key.Count];
    private Vector2 _cursor = new(float.NaN);
    private Vector2 _lastFed = new(float.NaN);
    private bool _hooked;
    private bool _cursorInside = true;

    /// <summary>Where the game's picture starts in the window (its letterbox bars).</summary>
    public Vector2 PictureOrigin { get; set; }

    /// <summary>Takes the events from GLFW where it can, else reads raylib's state; says which in one line.</summary>
    public void Hook(GlfwFunctions? functions, string why, ILog log)
    {
        if (functions is not null)
        {
            _cursor = Raylib.GetMousePosition();
            var version = GlfwInputHook.Install(functions, this);
            _hooked = true;
            log.Info($"Input: every press and release taken from GLFW {version.Split(' ')[0]}");
            return;
        }
        log.Info($"Input: read from raylib's state after each poll ({why}); a click within one frame may be lost");
    }

    public void Unhook()
    {
        if (_hooked) GlfwInputHook.Remove();
        _hooked = false;
    }

    /// <summary>After each poll of the window system: without the hook, reads what raylib kept.</summary>
    public void AfterPoll()
    {
        if (_hooked) return;
        var now = clock.Now;
        CursorMoved(Raylib.GetMousePosition().X, Raylib.GetMousePosition().Y);
        for (var b = 0; b < Buttons; b++)
        {
            if (Raylib.IsMouseButtonPressed((MouseButton)b)) ButtonChanged(b, true);
            if (Raylib.IsMouseButtonReleased((MouseButton)b)) ButtonChanged(b, false);
        }
        // The queue keeps a press even when the key is up again by the poll.
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) KeyChanged(k, true);
        foreach (var (rl, key) in Keys)
        {
            if (_polledKeys[(int)key] && !Raylib.IsKeyDown(rl)) timeline.KeyRelease(now, key);
            _polledKeys[(int)key] = _polledKeys[(int)key] && Raylib.IsKeyDown(rl);
        }
    }

    /// <summary>
    /// Once a tick: the raw readings the tilt is made from that come as no event. The mouse
    /// coming into the window and leaving it is told as it happens (a built-in player's pointer
    /// is in the window whatever the desktop's cursor does).
    /// </summary>
    public void FeedTiltDevices(InputState input)
    {
        input.Tilt.Stick = Raylib.IsGamepadAvailable(0) ? Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX) : 0f;
        var inside = Raylib.IsCursorOnScreen();
        if (inside != _cursorInside) input.Tilt.PointerInWindow = inside;
        _cursorInside = inside;
    }

    public void ButtonChanged(int button, bool down)
    {
        if (button is < 0 or >= Buttons) return;
        var now = clock.Now;
        FeedCursor(now);
        if (down) timeline.PressPointer(now, Picture(_cursor), button);
        else timeline.ReleasePointer(now, button);
    }

    public void KeyChanged(int key, bool down)
    {
        if (key < 0 || key >= _keyOf.Length || _keyOf[key] < 0) return;
        var k = (Key)_keyOf[key];
        if (!_hooked) _polledKeys[(int)k] = true;
        if (down) timeline.KeyPress(clock.Now, k);
        else timeline.KeyRelease(clock.Now, k);
    }

    public void CursorMoved(double x, double y)
    {
        _cursor = new Vector2((float)x, (float)y);
        FeedCursor(clock.Now);
    }

    private void FeedCursor(double now)
    {
        if (float.IsNaN(_cursor.X)) return;
        var at = Picture(_cursor);
        if (at == _lastFed) return;
        timeline.MovePointer(now, at);
        _lastFed = at;
    }

    private Vector2 Picture(Vector2 window) => window - PictureOrigin;

    private static int[] KeyTable()
    {
        var table = new int[512];
        Array.Fill(table, -1);
        foreach (var (rl, key) in Keys) table[(int)rl] = (int)key;
        return table;
    }
}
