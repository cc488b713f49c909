/*
 * Plays the car race by writing a tilt into the host's input at each Step, the way a player would.
 * Begin drops the cached car and spawners, and Step finds them again whenever the car is no longer
 * alive. NearestCoin picks a target, Step turns it into a heading and then into a tilt from -1 to
 * 1.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.Games.Classic.CarRace.Content;
using TenRoll.Game.Games.Classic.CarRace.Scenery;

namespace TenRoll.Game.Games.Classic.CarRace.AutoPlay;

/// <summary>
/// Drives the car race by tilt, as a player tilts the phone: it heads for the nearest coin it can
/// still reach and keeps the car on the road, away from the buildings.
/// </summary>
public sealed class CarRacePlayer : IScenePlayer
{
    private const float Reach = 45f;
    /// <summary>
    /// 6 - 0.8 = 5.2, so the aim stays inside the asphalt even for a coin further out.
    /// </summary>
    private const float RoadEdge = CarRaceMeshes.RoadHalfWidth - 0.8f;
    private const float MaxHeading = CarRaceCar.SteerLimit - 3f;

    private readonly List<TreasureSpawner> _spawners = [];
    private CarUserControl? _car;

    public void Begin(Host host)
    {
        _car = null;
        _spawners.Clear();
    }

    public void Step(Host host, Tapper tapper)
    {
        if (!_car.IsAlive())
        {
            _car = host.FindObjectOfType<CarUserControl>();
            _spawners.Clear();
            host.FindObjectsOfType(_spawners);
        }
        if (_car is not { carRunning: true })
        {
            host.Input.SetTilt(0f);
            return;
        }
        var at = _car.Transform.Position;
        var aimX = 0f;
        var aimAhead = 12f;
        if (NearestCoin(at) is { } coin)
        {
            aimX = coin.X;
            aimAhead = coin.Z - at.Z;
        }
        aimX = Math.Clamp(aimX, -RoadEdge, RoadEdge);
        // The floor of 7 on the distance softens late turns: a coin 2 ahead and 1 aside gives
        // about 8 degrees, not 27.
        var heading = MathF.Atan2(aimX - at.X, MathF.Max(aimAhead, 7f)) * 180f / MathF.PI;
        heading = Math.Clamp(heading, -MaxHeading, MaxHeading);
        var yaw = _car.Transform.EulerAnglesWorld.Y;
        // Brings a yaw of 350 to -10, so that the difference from the heading takes the short way
        // round.
        if (yaw > 180f) yaw -= 360f;
        // Full tilt is reached at an error of 2 * 3 = 6 degrees; smaller errors tilt in
        // proportion.
        host.Input.SetTilt(Math.Clamp((heading - yaw) / (CarRaceCar.SteerSpeed * 3f), -1f, 1f));
    }

    // The closest coin ahead that the car can still turn onto.
    private Vector3? NearestCoin(Vector3 at)
    {
        Vector3? best = null;
        var slope = MathF.Tan(MaxHeading * MathF.PI / 180f);
        for (var s = 0; s < _spawners.Count; s++)
        {
            var list = _spawners[s].spawnedList;
            for (var i = 0; i < list.Count; i++)
            {
                if (!list[i].IsAlive()) continue;
                var p = list[i].Transform.Position;
                var ahead = p.Z - at.Z;
                // The sideways reach grows with distance: at 10 ahead it is 1.2 + (10 - 4) *
                // tan(32°), about 4.9.
                if (ahead < 1.5f || ahead > Reach || MathF.Abs(p.X - at.X) - 1.2f > (ahead - 4f) * slope) continue;
                if (best is null || ahead < best.Value.Z - at.Z) best = p;
            }
        }
        return best;
    }
}
