using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow.AutoPlay;

/// <summary>
/// Works out where to let go of a ball so that it drops through the hoop: for a release point on
/// the screen it flies the throw the game would make (the impulse along the throw vector, the
/// ball's mass, gravity, stepped as the physics steps it) and measures how far from the rim's
/// centre it comes down; a search over the screen finds the release with the smallest miss.
/// </summary>
public static class ThrowPlanner
{
    /// <summary>
    /// Where a ball flying from start at that velocity crosses the rim's height on the way down.
    /// The physics adds gravity to the velocity and then moves by it, each step; after n steps
    /// that puts the ball at start + n·step·v + gravity·step²·n(n+1)/2, which is solved for n.
    /// </summary>
    public static bool Crossing(Vector3 start, Vector3 velocity, Vector3 gravity, float step, float height, out Vector3 point, out Vector3 atVelocity)
    {
        point = default;
        atVelocity = default;
        var half = gravity.Y * step * step / 2f;
        double a = half, b = step * velocity.Y + half, c = start.Y - height;
        var disc = b * b - 4 * a * c;
        if (a >= 0 || disc < 0) return false;
        // a < 0: the larger root is the later crossing, on the way down.
        var n = (float)((-b - Math.Sqrt(disc)) / (2 * a));
        if (n <= 0) return false;
        atVelocity = velocity + gravity * (n * step);
        if (atVelocity.Y >= 0) return false;
        point = start + velocity * (n * step) + gravity * (step * step * n * (n + 1) / 2f);
        return true;
    }

    /// <summary>The start and velocity of a throw released at that screen point with a still finger.</summary>
    public static (Vector3 Start, Vector3 Velocity) Throw(Camera cam, Vector2 screen, float dist, float strength, float mass)
    {
        var release = cam.ScreenPointToRay(screen).GetPoint(dist);
        var push = PlayerController.ThrowVector(cam.Transform.Position, release);
        return (release, Vector3.Normalize(push) * (strength / mass));
    }

    /// <summary>How far from the hoop's centre the throw comes down, with a little extra for a flat entry.</summary>
    public static float Cost(Camera cam, Vector2 screen, float dist, float strength, float mass, Vector3 gravity, float step, Vector3 hoop)
    {
        var (start, velocity) = Throw(cam, screen, dist, strength, mass);
        if (!Crossing(start, velocity, gravity, step, hoop.Y, out var point, out var v)) return float.MaxValue;
        var miss = new Vector2(point.X - hoop.X, point.Z - hoop.Z).Length();
        var steep = -v.Y / v.Length();
        return miss + 0.15f * MathF.Max(0f, 0.8f - steep);
    }

    /// <summary>The screen point to let go at; false when no throw comes near the hoop.</summary>
    public static bool Plan(Camera cam, float dist, float strength, float mass, Vector3 gravity, float step, Vector3 hoop, out Vector2 screen)
    {
        float w = cam.PixelWidth, h = cam.PixelHeight;
        var best = new Vector2(w / 2, h / 4);
        var bestCost = float.MaxValue;
        const int n = 24;
        for (var i = 0; i <= n; i++)
        {
            for (var j = 0; j <= n; j++)
            {
                var s = new Vector2(w * (0.25f + 0.5f * i / n), h * 0.65f * j / n);
                var c = Cost(cam, s, dist, strength, mass, gravity, step, hoop);
                if (c >= bestCost) continue;
                bestCost = c;
                best = s;
            }
        }
        // Closer in, a step at a time, in the four directions.
        var size = new Vector2(w * 0.5f / n, h * 0.65f / n);
        for (var k = 0; k < 14; k++)
        {
            var moved = false;
            for (var d = 0; d < 4; d++)
            {
                var s = Vector2.Clamp(best + size * Direction(d), Vector2.Zero, new Vector2(w - 1, h - 1));
                var c = Cost(cam, s, dist, strength, mass, gravity, step, hoop);
                if (c >= bestCost) continue;
                bestCost = c;
                best = s;
                moved = true;
            }
            if (!moved) size *= 0.5f;
        }
        screen = best;
        return bestCost < 0.1f;
    }

    private static Vector2 Direction(int d) => d switch
    {
        0 => Vector2.UnitX,
        1 => -Vector2.UnitX,
        2 => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };
}
