using System.Numerics;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Steering by the mouse as a person does: the hand puts the mouse as far across the picture as
/// the tilt it wants, and remembers the tilts it gave over the last reaction time (what it sees
/// of the vehicle now is that old, and the hand knows what it has done since).
/// </summary>
public sealed class MouseTilt(PersonHand hand)
{
    private readonly float[] _given = new float[PersonLimits.ReactionTicks];
    private int _next;

    /// <summary>The tilts the mouse gave over the last reaction time, added up (tilt × ticks).</summary>
    public float GivenSinceSeen
    {
        get
        {
            var sum = 0f;
            for (var i = 0; i < _given.Length; i++) sum += _given[i];
            return sum;
        }
    }

    public void Clear()
    {
        Array.Clear(_given);
        _next = 0;
    }

    /// <summary>Once a tick: the mouse goes where it gives that tilt; height on the screen is the hand's own.</summary>
    public void Steer(Host host, float tilt, float height = 0.55f)
    {
        var w = host.Screen.Width;
        hand.MoveTo(new Vector2(XFor(Math.Clamp(tilt, -1f, 1f), w), host.Screen.Height * height));
        // What the game will read from the mouse where it is now.
        _given[_next] = float.IsNaN(hand.Pointer.X) ? 0f : DeviceTilt.MouseTilt(hand.Pointer.X, w);
        _next = (_next + 1) % _given.Length;
    }

    /// <summary>The place across a picture of that width where the mouse gives that tilt.</summary>
    public static float XFor(float tilt, float width)
    {
        if (tilt == 0f) return width / 2f;
        var u = DeviceTilt.MouseDeadZone + MathF.Abs(tilt) * (DeviceTilt.MouseFull - DeviceTilt.MouseDeadZone);
        return width / 2f * (1f + MathF.Sign(tilt) * u);
    }
}
