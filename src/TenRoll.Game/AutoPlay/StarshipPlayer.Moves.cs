using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Scenes.Starship;

namespace TenRoll.Game.AutoPlay;

// Keeping clear of what is in the way: every heading the ship can take is flown ahead in
// thought, tick by tick, with the ship's real box against everything where it will be then.
public sealed partial class StarshipPlayer
{
    private const float Tick = 0.04f;
    private const int Ticks = 60;
    private const float Horizon = Tick * Ticks;
    private const int SideTick = 36;
    private const float TurnPerTick = StarshipShip.SteerSpeed * 60f * Tick;
    private const float Touching = 0.4f;
    private const float Comfort = 1.6f;
    private const float Deg = MathF.PI / 180f;

    private readonly List<StarshipThreat> _threats = [];
    private readonly float[] _swing = new float[Ticks + 1];

    // Where each threat will be at each tick looked ahead (threat by threat, Ticks + 1 each), and
    // how big it is: the same for every heading tried, so worked out once a frame.
    private Vector2[] _foreseen = new Vector2[64 * (Ticks + 1)];
    private float[] _radii = new float[64];
    private Vector2 _half = new(1.8f, 1.4f);
    private float _boxAlong = -0.2f;

    /// <summary>
    /// Of the headings the ship can take, the one nearest the wanted one that flies clear of
    /// everything for the next seconds, passing at a comfortable distance where it can; when
    /// none is clear, the one that meets trouble latest, since there is time to find a way
    /// round it later. The field's edge is kept as well as can be.
    /// </summary>
    private float SafeHeading(Vector3 at, float yaw, float wanted)
    {
        var best = wanted;
        var bestCost = float.MaxValue;
        for (var h = -MaxHeading; h <= MaxHeading + 0.01f; h += 2f)
        {
            var hit = Trial(at, yaw, h, out var clearance, out var sideX);
            var outside = MathF.Max(0f, MathF.Abs(sideX) - (StarshipField.FieldHalfWidth - 3f));
            // Holding to the last choice keeps the ship from wavering between two ways round.
            var cost = MathF.Abs(h - wanted) + MathF.Abs(h - _chosen) * 0.1f + outside * 20f
                + MathF.Max(0f, Comfort - clearance) * 12f
                + (hit < Horizon ? 1000f + (Horizon - hit) * 500f : 0f);
            if (cost < bestCost)
            {
                bestCost = cost;
                best = h;
            }
        }
        _chosen = best;
        return best;
    }

    /// <summary>
    /// Flies the heading ahead in thought: the turn onto it at the tilt's full rate, then
    /// straight on. Returns when the ship would first touch something (never: MaxValue), the
    /// closest it passes anything, and how far across it is after a while.
    /// </summary>
    private float Trial(Vector3 at, float yaw, float heading, out float clearance, out float sideX)
    {
        var x = at.X;
        var z = at.Z;
        var v = _speed;
        clearance = float.MaxValue;
        sideX = x;
        for (var k = 1; k <= Ticks; k++)
        {
            var turn = Math.Clamp(heading - yaw, -TurnPerTick, TurnPerTick);
            var (ms, mc) = MathF.SinCos((yaw + turn * 0.5f) * Deg);
            yaw += turn;
            v = MathF.Min(v + _gain, _top);
            x += ms * v * Tick;
            z += mc * v * Tick;
            if (k == SideTick) sideX = x;
            var (s, c) = MathF.SinCos(yaw * Deg);
            var t = k * Tick;
            // What is certain now needs little room; what is further off, more.
            var touching = MathF.Min(Touching, 0.1f + t);
            for (var i = 0; i < _threats.Count; i++)
            {
                var p = _foreseen[i * (Ticks + 1) + k];
                var radius = _radii[i];
                var dx = p.X - x;
                var dz = p.Y - z;
                var across = MathF.Max(MathF.Abs(dx * c - dz * s) - _half.X, 0f);
                if (across - radius > Comfort) continue; // too far off to touch or crowd the ship
                var along = MathF.Max(MathF.Abs(dx * s + dz * c - _boxAlong) - _half.Y, 0f);
                if (along - radius > Comfort) continue;
                var gap = MathF.Sqrt(across * across + along * along) - radius;
                if (gap < touching) return t;
                if (gap < clearance) clearance = gap;
            }
        }
        return float.MaxValue;
    }

    /// <summary>Everything the ship could reach in the time looked ahead: rocks, aliens where they swing, comets in flight.</summary>
    private void Gather(Vector3 at, float now)
    {
        _threats.Clear();
        for (var k = 0; k <= Ticks; k++) _swing[k] = (MathF.Sin(now + k * Tick) + 1f) * 0.5f;
        var near = at.Z - 8f;
        var far = at.Z + _top * Horizon + 8f;
        for (var i = 0; i < _rocks.Count; i++)
        {
            var rock = _rocks[i];
            if (!rock.IsAlive() || !rock.Enabled) continue;
            var p = rock.Transform.Position;
            if (p.Z >= near && p.Z <= far) _threats.Add(StarshipThreat.Still(new Vector2(p.X, p.Z), Radius(rock)));
        }
        for (var i = 0; i < _aliens.Count; i++)
        {
            var alien = _aliens[i];
            if (!alien.IsAlive()) continue;
            var p = alien.Transform.Position;
            if (p.Z < near || p.Z > far) continue;
            var radius = Radius(alien.Get<Collider>());
            var swinging = alien.destination != Vector3.Zero || alien.startPos != Vector3.Zero;
            _threats.Add(swinging
                ? StarshipThreat.Swinging(new Vector2(p.X, p.Z), alien.startPos.X, alien.destination.X, radius)
                : StarshipThreat.Still(new Vector2(p.X, p.Z), radius));
        }
        for (var i = 0; i < _launchers.Count; i++)
        {
            var comet = _launchers[i].rb;
            if (!comet.IsAlive() || !comet.Entity.ActiveInHierarchy || CometSeen?.Invoke(comet) == false) continue;
            var p = comet.Transform.Position;
            var u = comet.Velocity;
            _threats.Add(StarshipThreat.Moving(new Vector2(p.X, p.Z), new Vector2(u.X, u.Z), Radius(comet.Get<Collider>())));
        }
        Foresee();
    }

    private void Foresee()
    {
        var n = _threats.Count;
        if (_radii.Length < n)
        {
            _radii = new float[n * 2];
            _foreseen = new Vector2[n * 2 * (Ticks + 1)];
        }
        for (var i = 0; i < n; i++)
        {
            var threat = _threats[i];
            _radii[i] = threat.Radius;
            for (var k = 0; k <= Ticks; k++) _foreseen[i * (Ticks + 1) + k] = threat.After(k * Tick, _swing[k]);
        }
    }

    private static float Radius(Collider? volume) => volume is SphereCollider sphere
        ? sphere.Radius * volume.Transform.LossyScale.X
        : 1.4f;
}
