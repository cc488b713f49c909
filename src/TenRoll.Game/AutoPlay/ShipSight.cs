using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.ShipWitch.Ship;

namespace TenRoll.Game.AutoPlay;

/// <summary>What the boat's built-in player sees: the fish it can reach and how far the water is open each way.</summary>
internal sealed class ShipSight
{
    private const float LookDistance = 40f;

    /// <summary>Half the boat's width, with a little to spare.</summary>
    private const float HalfBeam = 0.9f;

    /// <summary>Radians a second at full tilt: three degrees a frame, so it depends on the frame rate.</summary>
    private static float TurnRate(Host host) => 3f * MathF.PI / 180f / MathF.Max(host.Time.DeltaTime, 1f / 240f);
    private static readonly float[] Fan = [0f, -15f, 15f, -30f, 30f, -45f, 45f, -60f, 60f, -75f, 75f, -90f, 90f];

    /// <summary>The heading to the best fish in reach, or none.</summary>
    public float? FishHeading(Host host, Vector3 at, float heading, float speed)
    {
        var spawner = FishSpawn.instance.Live();
        if (!spawner.IsAlive()) return null;
        var radius = speed / TurnRate(host);
        float? best = null;
        var bestCost = float.MaxValue;
        var fish = spawner.fishAll;
        for (var i = 0; i < fish.Count; i++)
        {
            if (!fish[i].IsAlive()) continue;
            var to = Flat(fish[i].Transform.Position - at);
            var distance = to.Length();
            if (distance < 0.5f) continue;
            var yaw = Yaw(to);
            var turn = Wrap(yaw - heading);
            if (MathF.Abs(turn) > 80f || !Reachable(to, heading, radius) || !Clear(host, at, to / distance, distance)) continue;
            var cost = distance * (1f + MathF.Abs(turn) / 40f);
            if (cost >= bestCost) continue;
            bestCost = cost;
            best = yaw;
        }
        return best;
    }

    /// <summary>Between fish: the most open heading, leaning to straight on, turning early before a wall.</summary>
    public float OpenHeading(Host host, Vector3 at, float heading, float speed)
    {
        var best = heading;
        var bestScore = float.MinValue;
        // Room enough to turn away: more the faster the boat and the slower it turns.
        var room = speed * 2.5f * MathF.PI / TurnRate(host) + 6f;
        for (var i = 0; i < Fan.Length; i++)
        {
            var yaw = heading + Fan[i];
            var free = Free(host, at, Direction(yaw));
            var score = MathF.Min(free, room) - MathF.Abs(Fan[i]) * 0.02f;
            if (score <= bestScore) continue;
            bestScore = score;
            best = yaw;
        }
        return best;
    }

    public static float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z) * 180f / MathF.PI;

    public static float Wrap(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f) a -= 360f;
        if (a <= -180f) a += 360f;
        return a;
    }

    private static Vector3 Direction(float yaw)
    {
        var r = yaw * MathF.PI / 180f;
        return new Vector3(MathF.Sin(r), 0f, MathF.Cos(r));
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>A fish inside the boat's tightest turning circle on its side cannot be reached.</summary>
    private static bool Reachable(Vector3 to, float heading, float radius)
    {
        var forward = Direction(heading);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var side = Vector3.Dot(to, right) >= 0f ? 1f : -1f;
        return Vector3.Distance(to, right * (radius * side)) >= radius * 1.05f;
    }

    /// <summary>The boat's whole beam fits along the line: three rays, the middle and both sides.</summary>
    private static bool Clear(Host host, Vector3 at, Vector3 direction, float distance)
    {
        var side = new Vector3(direction.Z, 0f, -direction.X) * HalfBeam;
        var physics = host.Physics;
        return !physics.Raycast(at, direction, distance, Layers.DefaultRaycastLayers, out _)
            && !physics.Raycast(at + side, direction, distance, Layers.DefaultRaycastLayers, out _)
            && !physics.Raycast(at - side, direction, distance, Layers.DefaultRaycastLayers, out _);
    }

    private static float Free(Host host, Vector3 at, Vector3 direction)
    {
        var side = new Vector3(direction.Z, 0f, -direction.X) * HalfBeam;
        var physics = host.Physics;
        var free = LookDistance;
        if (physics.Raycast(at, direction, free, Layers.DefaultRaycastLayers, out var hit)) free = hit.Distance;
        if (physics.Raycast(at + side, direction, free, Layers.DefaultRaycastLayers, out hit)) free = hit.Distance;
        if (physics.Raycast(at - side, direction, free, Layers.DefaultRaycastLayers, out hit)) free = hit.Distance;
        return free;
    }
}
