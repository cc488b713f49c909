using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic.Starship;
using TenRoll.Game.Scenes.Starship;

namespace TenRoll.Game.AutoPlay;

// Keeping clear of what is in the way, and firing when a shot would meet the alien.
public sealed partial class StarshipPlayer
{
    private const float Lookahead = 38f;
    private const float Margin = 1f;

    /// <summary>
    /// Of the headings the ship can take, the one nearest the wanted one whose course (the turn
    /// onto it, then straight on) stays clear of every rock and alien ahead, the aliens where
    /// they will be when the ship gets there; when none is clear, the one that meets trouble
    /// furthest on, since there is time to find a way round it later. The field's edge is kept
    /// as well as can be.
    /// </summary>
    private float SafeHeading(Vector3 at, float yaw, float wanted)
    {
        var best = wanted;
        var bestCost = float.MaxValue;
        var speed = MathF.Max(_ship!.speed / 0.02f, 4f);
        for (var h = -MaxHeading; h <= MaxHeading + 0.01f; h += 2f)
        {
            var course = new Course(at, yaw, h, speed);
            var trouble = FirstTrouble(course);
            var outside = MathF.Max(0f, MathF.Abs(course.XAt(Lookahead * 0.6f)) - (StarshipField.FieldHalfWidth - 3f));
            // Holding to the last choice keeps the ship from wavering between two ways round.
            var cost = MathF.Abs(h - wanted) + MathF.Abs(h - _chosen) * 0.5f + outside * 20f
                + (trouble < Lookahead ? 1000f + (Lookahead - trouble) * 30f : 0f);
            if (cost < bestCost)
            {
                bestCost = cost;
                best = h;
            }
        }
        return best;
    }

    /// <summary>What lies ahead this frame, as (depth, across, radius): the rocks, and the aliens where they will be.</summary>
    private void Gather(Vector3 at, float now)
    {
        _obstacles.Clear();
        var speed = MathF.Max(_ship!.speed / 0.02f, 4f);
        for (var i = 0; i < _rocks.Count; i++)
        {
            var rock = _rocks[i];
            if (!rock.IsAlive() || !rock.Enabled) continue;
            var p = rock.Transform.Position;
            if (p.Z - at.Z is >= -2.5f and <= Lookahead) _obstacles.Add(new Vector3(p.Z, p.X, rock.Transform.LossyScale.X * 0.9f));
        }
        for (var i = 0; i < _aliens.Count; i++)
        {
            var alien = _aliens[i];
            if (!alien.IsAlive()) continue;
            var p = alien.Transform.Position;
            var ahead = p.Z - at.Z;
            if (ahead is >= -2.5f and <= Lookahead) _obstacles.Add(new Vector3(p.Z, SwingX(alien, now + MathF.Max(ahead, 0f) / speed), 1.4f));
        }
    }

    // How far ahead the course first passes too close to something (the look-ahead when it never does).
    private float FirstTrouble(in Course course)
    {
        var first = Lookahead;
        for (var i = 0; i < _obstacles.Count; i++)
        {
            var o = _obstacles[i];
            var ahead = MathF.Max(o.X - course.Start.Z, 0f);
            if (ahead < first && Gap(course, o.X, o.Y, o.Z) < Margin) first = ahead;
        }
        return first;
    }

    private static float Gap(in Course course, float z, float x, float radius)
    {
        var ahead = z - course.Start.Z;
        if (ahead < -2.5f || ahead > Lookahead) return float.MaxValue;
        return MathF.Abs(x - course.XAt(MathF.Max(ahead, 0f))) - radius - ShipHalfWidth;
    }

    /// <summary>The ship's way: turning from its heading to the new one at the tilt's full rate, then straight.</summary>
    private readonly struct Course
    {
        private const float TurnRate = StarshipShip.SteerSpeed * 60f;
        private readonly float _turnDistance;
        private readonly float _turnSlope;
        private readonly float _slope;

        public Course(Vector3 start, float yaw, float heading, float speed)
        {
            Start = start;
            _turnDistance = speed * MathF.Abs(heading - yaw) / TurnRate;
            _turnSlope = MathF.Tan((yaw + heading) * 0.5f * MathF.PI / 180f);
            _slope = MathF.Tan(heading * MathF.PI / 180f);
        }

        public Vector3 Start { get; }

        public float XAt(float ahead) => ahead <= _turnDistance
            ? Start.X + ahead * _turnSlope
            : Start.X + _turnDistance * _turnSlope + (ahead - _turnDistance) * _slope;
    }

    /// <summary>Fires from the gun whose shot would meet an alien ahead, if any.</summary>
    private void TryShoot(Host host, float now)
    {
        if (_sinceTap < TapGap || _ship is null) return;
        var forward = _ship.Transform.Forward;
        if (forward.Z < 0.5f) return;
        for (var i = 0; i < _aliens.Count; i++)
        {
            var alien = _aliens[i];
            if (!alien.IsAlive()) continue;
            var ahead = alien.Transform.Position.Z - _ship.Transform.Position.Z;
            // One shot on its way to an alien is enough.
            if (ahead < 5f || ahead > Sight || (alien == _aimed && now < _aimedUntil)) continue;
            for (var g = 0; g < 2; g++)
            {
                if (!Meets(g == 0 ? _ship.leftGunPoint : _ship.rightGunPoint, forward, alien, now)) continue;
                Tap(host, g == 0);
                _aimed = alien;
                _aimedUntil = now + ahead / StarshipEffects.ShotSpeed + 0.1f;
                return;
            }
        }
    }

    private static bool Meets(Transform? muzzle, Vector3 forward, Alien alien, float now)
    {
        if (muzzle is null) return false;
        var from = muzzle.Position;
        var run = (alien.Transform.Position.Z - from.Z) / forward.Z;
        var meets = from.X + forward.X * run;
        var when = now + run / StarshipEffects.ShotSpeed + 1f / 60f;
        return MathF.Abs(meets - SwingX(alien, when)) < 1f;
    }

    // A finger on the left or right half of the screen, lifted in the same frame.
    private void Tap(Host host, bool left)
    {
        var screen = host.Screen;
        var point = new Vector2(screen.Width * (left ? 0.25f : 0.75f), screen.Height * 0.5f);
        host.Input.TouchDown(0, point);
        host.Input.TouchUp(0);
        _sinceTap = 0;
    }
}
