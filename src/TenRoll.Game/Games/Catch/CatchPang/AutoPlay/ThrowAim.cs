using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.CatchPang.AutoPlay;

/// <summary>
/// Where to let go of a held ball so that it lands on a moving target. A ball thrown with a still
/// finger leaves from the point it is held at (the pointer ray at the hold distance) along that
/// ray, at the speed its impulse gives it, and falls under gravity; the aim walks the release
/// point until that flight meets where the target will be.
/// </summary>
public static class ThrowAim
{
    private const int Rounds = 8;

    /// <summary>The screen point to let go at; false when the target is out of the throw's reach.</summary>
    public static bool Solve(Camera cam, float holdDistance, float speed, Vector3 gravity, Vector3 target, Vector3 targetVelocity,
        float delay, out Vector2 screen, out float flightTime)
    {
        var g = MathF.Max(1e-3f, -gravity.Y);
        var eye = cam.Transform.Position;
        var direction = Vector3.Normalize(target - eye);
        screen = default;
        flightTime = 0f;
        var reachable = true;
        for (var i = 0; i < Rounds; i++)
        {
            var point = cam.WorldToScreenPoint(eye + direction);
            screen = new Vector2(point.X, point.Y);
            var start = cam.ScreenPointToRay(screen).GetPoint(holdDistance);
            var goal = target + targetVelocity * (flightTime + delay);
            var flat = new Vector3(goal.X - start.X, 0, goal.Z - start.Z);
            var range = flat.Length();
            var rise = goal.Y - start.Y;
            if (range < 1e-3f) return false;
            // The lower of the two angles that reach (range, rise) at this speed.
            var v2 = speed * speed;
            var root = v2 * v2 - g * (g * range * range + 2 * rise * v2);
            reachable = root >= 0f;
            var angle = reachable ? MathF.Atan((v2 - MathF.Sqrt(root)) / (g * range)) : MathF.PI / 4;
            flightTime = range / (speed * MathF.Cos(angle));
            direction = flat / range * MathF.Cos(angle) + Vector3.UnitY * MathF.Sin(angle);
        }
        var last = cam.WorldToScreenPoint(eye + direction);
        screen = new Vector2(last.X, last.Y);
        return reachable && last.Z > 0f;
    }
}
