using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Input;

namespace TenRoll.Desktop;

/// <summary>
/// Feeds the window's mouse, keyboard and gamepad into the engine's input: the left button is the
/// finger, Left/Right or A/D tilt the "phone" (eased between −1 and 1), Escape is the back key.
/// </summary>
public sealed class DesktopInput
{
    private const float TiltRate = 4f;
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
    ];

    private Vector2 _lastMouse = new(-1, -1);
    private float _tilt;

    public void Feed(InputState input, float dt)
    {
        var mouse = Raylib.GetMousePosition();
        if (mouse != _lastMouse)
        {
            input.MovePointer(mouse);
            _lastMouse = mouse;
        }
        FeedButton(input, MouseButton.Left, 0, mouse);
        FeedButton(input, MouseButton.Right, 1, mouse);
        foreach (var (rl, key) in Keys)
        {
            if (Raylib.IsKeyPressed(rl)) input.KeyPress(key);
            if (Raylib.IsKeyReleased(rl)) input.KeyRelease(key);
        }
        FeedTilt(input, dt);
    }

    private static void FeedButton(InputState input, MouseButton button, int index, Vector2 at)
    {
        if (Raylib.IsMouseButtonPressed(button)) input.PressPointer(at, index);
        if (Raylib.IsMouseButtonReleased(button)) input.ReleasePointer(index);
    }

    // The keys only take over the tilt while they are used, so the built-in player's tilt holds.
    private void FeedTilt(InputState input, float dt)
    {
        var left = Raylib.IsKeyDown(KeyboardKey.Left) || Raylib.IsKeyDown(KeyboardKey.A);
        var right = Raylib.IsKeyDown(KeyboardKey.Right) || Raylib.IsKeyDown(KeyboardKey.D);
        var target = (right ? 1f : 0f) - (left ? 1f : 0f);
        if (Raylib.IsGamepadAvailable(0))
        {
            var stick = Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX);
            if (MathF.Abs(stick) > 0.15f) target = stick;
        }
        if (target == 0f && _tilt == 0f) return;
        var step = TiltRate * dt;
        _tilt = MathF.Abs(target - _tilt) <= step ? target : _tilt + MathF.Sign(target - _tilt) * step;
        input.SetTilt(_tilt);
    }
}
