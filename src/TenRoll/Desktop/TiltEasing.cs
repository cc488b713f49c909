using TenRoll.Engine.Input;

namespace TenRoll.Desktop;

/// <summary>
/// The phone's sideways tilt made on a desktop: whatever says where the tilt should go (the
/// arrow keys or A/D, a stick), the tilt eases there at a steady rate, a tick at a time. While
/// nothing asks for a tilt and it is level, it leaves the game's tilt alone (the built-in player
/// sets its own).
/// </summary>
public sealed class TiltEasing
{
    /// <summary>Tilt units a second: from level to full tilt in a quarter of a second.</summary>
    public const float Rate = 4f;

    public float Value { get; private set; }

    /// <summary>Where the keys held now put the tilt: −1 (left), 0 or 1 (right).</summary>
    public static float KeysTarget(InputState input)
    {
        var left = input.GetKey(Key.Left) || input.GetKey(Key.A);
        var right = input.GetKey(Key.Right) || input.GetKey(Key.D);
        return (right ? 1f : 0f) - (left ? 1f : 0f);
    }

    /// <summary>Eases toward the target for dt seconds and gives the game the tilt, if one is in use.</summary>
    public void Feed(InputState input, float target, float dt)
    {
        if (target == 0f && Value == 0f) return;
        var step = Rate * dt;
        Value = MathF.Abs(target - Value) <= step ? target : Value + MathF.Sign(target - Value) * step;
        input.SetTilt(Value);
    }
}
