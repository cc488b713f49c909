namespace TenRoll.Engine.Input;

/// <summary>
/// The phone's sideways tilt made from a desktop's devices, a tick at a time, the same in a
/// window and headless: Left/Right or A/D ease it in (a short tap is a small correction), the
/// mouse's place across the picture sets it (level in the middle, full tilt near the edges) and a
/// gamepad stick sets it too. The device used last holds it, so they never fight: a tilt key
/// pressed, the stick pushed out of its dead zone, or the mouse moved a little way across. While
/// no device holds it, the game's tilt is left as it was given (tests and the built-in player set
/// their own).
/// </summary>
public sealed class DeviceTilt
{
    /// <summary>Tilt units a second while a key is held: full tilt after two thirds of a second.</summary>
    public const float KeyRise = 1.5f;

    /// <summary>Tilt units a second back toward level once the key is let go (or the other is pressed).</summary>
    public const float KeyReturn = 6f;

    /// <summary>The middle of the picture, as a share of its half width, where the mouse leaves it level.</summary>
    public const float MouseDeadZone = 0.05f;

    /// <summary>From this share of the half width out the mouse gives full tilt.</summary>
    public const float MouseFull = 0.85f;

    /// <summary>How far across the picture (a share of its width) the mouse must move to take the tilt.</summary>
    public const float MouseTakeOver = 0.02f;

    public const float StickDeadZone = 0.15f;

    private float _mouseTravel;
    private float _lastX = float.NaN;
    private bool _stickWasOut;

    public TiltDevice Device { get; private set; }

    /// <summary>The tilt the devices make, −1 (left) to 1 (right).</summary>
    public float Value { get; private set; }

    /// <summary>The gamepad's left stick across, −1 to 1 (0 without a gamepad).</summary>
    public float Stick { get; set; }

    /// <summary>Whether the mouse is over the window; leaving it gives the tilt back to level.</summary>
    public bool PointerInWindow { get; set; } = true;

    /// <summary>Where the keys held now ask the tilt to go: −1 (left), 0 or 1 (right).</summary>
    public static float KeysTarget(InputState input)
    {
        var left = input.GetKey(Key.Left) || input.GetKey(Key.A);
        var right = input.GetKey(Key.Right) || input.GetKey(Key.D);
        return (right ? 1f : 0f) - (left ? 1f : 0f);
    }

    /// <summary>The tilt the mouse gives at that x across a picture of that width.</summary>
    public static float MouseTilt(float x, float width)
    {
        var half = MathF.Max(1f, width) / 2f;
        var u = Math.Clamp((x - half) / half, -1f, 1f);
        var t = Math.Clamp((MathF.Abs(u) - MouseDeadZone) / (MouseFull - MouseDeadZone), 0f, 1f);
        return MathF.Sign(u) * t;
    }

    /// <summary>After the tick's input is applied: who holds the tilt, and the tilt it makes.</summary>
    internal void Step(InputState input, float dt, float width)
    {
        TakeOver(input, width);
        switch (Device)
        {
            case TiltDevice.Keys:
                Value = Ease(Value, KeysTarget(input), dt);
                if (Value == 0f && KeysTarget(input) == 0f) Device = TiltDevice.None;
                break;
            case TiltDevice.Mouse:
                if (PointerInWindow) Value = MouseTilt(input.PointerPosition.X, width);
                else
                {
                    Value = Ease(Value, 0f, dt);
                    if (Value == 0f) Device = TiltDevice.None;
                }
                break;
            case TiltDevice.Stick:
                Value = StickTilt(Stick);
                break;
            default:
                return;
        }
        input.SetTilt(Value);
    }

    private void TakeOver(InputState input, float width)
    {
        if (input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.A) || input.GetKeyDown(Key.D))
        {
            Hand(TiltDevice.Keys);
            return;
        }
        // The first place the pointer is seen at is no move.
        var x = input.PointerPosition.X;
        var moved = float.IsNaN(_lastX) ? 0f : MathF.Abs(x - _lastX);
        _lastX = x;
        var stickOut = MathF.Abs(Stick) > StickDeadZone;
        if (stickOut && !_stickWasOut) Hand(TiltDevice.Stick);
        _stickWasOut = stickOut;
        // A mouse nudged while a key steers does not take over once the key is let go.
        if (Device == TiltDevice.Mouse || !PointerInWindow || KeysTarget(input) != 0f)
        {
            _mouseTravel = 0f;
            return;
        }
        _mouseTravel += moved;
        if (_mouseTravel >= MouseTakeOver * width) Hand(TiltDevice.Mouse);
    }

    private void Hand(TiltDevice device)
    {
        if (Device == TiltDevice.None) Value = 0f;
        Device = device;
        _mouseTravel = 0f;
    }

    // Out toward a held key slowly, back toward level (or through it to the other side) quickly.
    private static float Ease(float value, float target, float dt)
    {
        var back = target == 0f || MathF.Sign(target) != MathF.Sign(value) && value != 0f;
        var step = (back ? KeyReturn : KeyRise) * dt;
        if (back && value != 0f && target != 0f)
        {
            // Through level at the quick rate, then out at the slow one.
            var toLevel = MathF.Abs(value);
            if (toLevel > step) return value - MathF.Sign(value) * step;
            return target * MathF.Min(1f, (dt - toLevel / KeyReturn) * KeyRise);
        }
        return MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;
    }

    private static float StickTilt(float stick)
    {
        var out_ = (MathF.Abs(stick) - StickDeadZone) / (1f - StickDeadZone);
        return MathF.Sign(stick) * Math.Clamp(out_, 0f, 1f);
    }
}
