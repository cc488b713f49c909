using System.Numerics;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Aiming a held throw at something that walks, by the arc on the screen, as a person does: start
/// with the ball where the ring falls a little short, then ease the hand up in small steps with a
/// pause at each (a ball on the move swings its arc out, so only the arcs of a still hand are
/// read), the ring running out along the ground (or back, if it started long), nudging it across
/// as the ring strays; the ring is seen reach the target a reaction time after it did, so the
/// hand goes back to where it was then, and lets go.
/// </summary>
public sealed class ArcSweep
{
    private readonly Lagged<ArcSighting> _seen = new();
    private ArcSighting _before;
    private Vector2 _hand;
    private int _way; // −1 up the screen, from short; 1 down, from long
    private bool _found;
    private int _tick;
    private int _lit;
    private Vector2 _litFrom;

    /// <summary>Still readings of a lit ring after which its middle is taken.</summary>
    public const int LitSteps = 5;

    /// <summary>Ticks of each step: one to move, the rest still.</summary>
    public const int StepTicks = 3;

    /// <summary>How fast the hand slides, in pixels a second.</summary>
    public float Speed { get; init; } = 400f;

    /// <summary>Pixels across per unit of miss across, a second.</summary>
    public float AcrossGain { get; init; } = 160f;

    /// <summary>A jump of the ring bigger than this is something else in the way, not a crossing.</summary>
    public float LargestJump { get; init; } = 2.5f;

    /// <summary>A miss in depth this small, seen with the hand still where it is, is good enough.</summary>
    public float Tolerance { get; init; }

    /// <summary>Where the hand should be now.</summary>
    public Vector2 Hand => _hand;

    /// <summary>Whether the place to let go was found (the hand is sent there).</summary>
    public bool Found => _found;

    public void Begin(Vector2 start)
    {
        _seen.Clear();
        _before = default;
        _hand = start;
        _way = 0;
        _found = false;
        _tick = 0;
        _lit = 0;
    }

    /// <summary>
    /// One tick: what the screen shows now goes in; the hand slides on, or goes to the place found.
    /// <paramref name="aimShort"/> is how far short of the target the ring should be seen (what the
    /// target walks toward the hand while the hand goes back).
    /// </summary>
    public void Step(ArcSighting now, float dt, Vector2 screen, float aimShort = 0f)
    {
        _seen.See(now);
        if (_found) return;
        var seen = _seen.Value;
        var move = ++_tick % StepTicks == 0;
        if (!_seen.Ready || !seen.Shown || !seen.Still)
        {
            if (_seen.Ready && !seen.Shown) _before = seen;
            if (move && _way != 0) Slide(0f, dt, screen);
            return;
        }
        var m = seen.Miss.Y + aimShort;
        // Seen near enough with the hand still where it was then: let go there.
        if (seen.Hand == _hand && MathF.Abs(m) < Tolerance)
        {
            Settle(seen.Hand);
            return;
        }
        // A reading of exactly 0 is the ring lit on it: go on while it stays lit and take the high
        // side of it (a low throw skims the table in front).
        if (seen.Miss.Y == 0f)
        {
            if (_lit == 0) _litFrom = seen.Hand;
            if (++_lit >= LitSteps) Settle(seen.Hand);
            else if (move) Slide(0f, dt, screen);
            _before = seen;
            return;
        }
        if (_lit > 0)
        {
            Settle(Vector2.Lerp(_litFrom, _before.Hand, 0.7f));
            return;
        }
        var was = _before.Miss.Y + aimShort;
        if (_before.Shown && MathF.Sign(was) != MathF.Sign(m) && MathF.Abs(m - was) < LargestJump)
        {
            _hand = Vector2.Lerp(_before.Hand, seen.Hand, was / (was - m));
            _found = true;
            return;
        }
        _before = seen;
        // Past it without a clean crossing (the ring jumped): back the other way.
        _way = m < 0f ? -1 : 1;
        if (move) Slide(-seen.Miss.X * AcrossGain, dt, screen);
    }

    private void Settle(Vector2 hand)
    {
        _hand = hand;
        _found = true;
    }

    private void Slide(float across, float dt, Vector2 screen) =>
        _hand = Vector2.Clamp(_hand + new Vector2(across, _way * Speed) * (dt * StepTicks), Vector2.Zero, screen);
}
