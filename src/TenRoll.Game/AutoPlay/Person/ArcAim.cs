using System.Numerics;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Aiming a held throw by its arc as a person does: hold the hand still, look where the ring
/// comes down a reaction time later, move the hand by as much as the miss seems to ask (learnt
/// from the last two looks), and look again; once the ring is seen lit with the hand still where
/// it was, let go. Good places are remembered for the next throw.
/// </summary>
public sealed class ArcAim
{
    // A move goes most of the way the miss asks, so a wrong guess of its size does not swing.
    private const float Relax = 0.7f;

    private readonly Lagged<ArcSighting> _seen = new();
    private Vector2 _gain;
    private Vector2 _goal;
    private Vector2 _lastHand;
    private Vector2 _lastMiss;
    private bool _hasLast;
    private int _still;

    /// <summary>Screen pixels across and down per unit of miss across and in depth (a first guess).</summary>
    public Vector2 StartGain { get; init; } = new(-120f, 120f);

    /// <summary>The most the hand is moved at one go, in pixels.</summary>
    public float MaxStep { get; init; } = 120f;

    /// <summary>Ticks the thing in the hand takes to settle where the hand is after a move.</summary>
    public int SettleTicks { get; init; }

    public Vector2? Remembered { get; set; }

    public Vector2 Goal => _goal;


    /// <summary>A new throw: the hand starts where the last good one was let go, or at the guess.</summary>
    public void Begin(Vector2 guess)
    {
        _seen.Clear();
        _goal = Remembered ?? guess;
        _gain = StartGain;
        _hasLast = false;
        _still = 0;
    }

    /// <summary>
    /// One tick: what the screen shows now goes in (seen a reaction time later); returns true when
    /// it is time to let go.
    /// </summary>
    public bool Step(ArcSighting now, Vector2 screen)
    {
        _seen.See(now);
        _still = now.Hand == _goal ? _still + 1 : 0;
        // The ball in the hand takes a few ticks to settle after a move; then a reaction time to see it.
        if (!_seen.Ready || _still <= PersonLimits.ReactionTicks + SettleTicks) return false;
        var seen = _seen.Value;
        if (!seen.Shown || seen.Hand != _goal) return false;
        if (seen.Lit)
        {
            Remembered = _goal;
            return true;
        }
        var m = seen.Miss;
        if (_hasLast)
        {
            // The hand's move and what it did to the miss, each way on its own.
            var dh = seen.Hand - _lastHand;
            var dm = m - _lastMiss;
            if (MathF.Abs(dh.X) > 2f && MathF.Abs(dm.X) > 1e-3f) _gain.X = Learn(-dh.X / dm.X, StartGain.X);
            if (MathF.Abs(dh.Y) > 2f && MathF.Abs(dm.Y) > 1e-3f) _gain.Y = Learn(-dh.Y / dm.Y, StartGain.Y);
        }
        _lastHand = seen.Hand;
        _lastMiss = m;
        _hasLast = true;
        var step = new Vector2(m.X * _gain.X, m.Y * _gain.Y) * Relax;
        if (step.Length() > MaxStep) step = Vector2.Normalize(step) * MaxStep;
        if (step.Length() < 1f) step = new Vector2(0f, step.Y >= 0 ? 1f : -1f);
        _goal = Vector2.Clamp(_goal + step, Vector2.Zero, screen);
        _still = 0;
        return false;
    }

    // What a move did is believed only the way round the first guess has it, and within bounds.
    private static float Learn(float seen, float guess)
    {
        if (MathF.Sign(seen) != MathF.Sign(guess)) return guess;
        var size = Math.Clamp(MathF.Abs(seen), MathF.Abs(guess) / 4f, MathF.Abs(guess) * 4f);
        return MathF.Sign(guess) * size;
    }
}
