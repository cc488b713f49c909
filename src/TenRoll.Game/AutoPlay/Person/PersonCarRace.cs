using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Content.CarRace;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.CarRace;
using TenRoll.Game.Scenes.CarRace;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// The car race as a person drives it with the mouse: reads the car's place and heading off the
/// screen a reaction time late, adds the turn its own hand has given since, and steers for the
/// nearest coin it can still turn onto, keeping off the road's edges where the buildings are.
/// </summary>
public sealed class PersonCarRace(PersonHand hand) : IScenePlayer
{
    private const float Reach = 40f;
    private const float RoadEdge = CarRaceMeshes.RoadHalfWidth - 1.2f;
    private const float MaxHeading = CarRaceCar.SteerLimit - 8f;

    private readonly MouseTilt _mouse = new(hand);
    private readonly Lagged<CarSighting> _car = new();
    private readonly Sight<Entity> _coins = new();
    private readonly List<TreasureSpawner> _spawners = [];
    private readonly ClockWatch _clock = new();
    private CarUserControl? _control;

    private readonly record struct CarSighting(bool Shown, Vector3 At, float Yaw, float Speed);

    public void Begin(Host host)
    {
        _control = null;
        _spawners.Clear();
        _car.Clear();
        _coins.Clear();
        _mouse.Clear();
        _clock.Clear();
    }

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        if (!_control.IsAlive())
        {
            _control = host.FindObjectOfType<CarUserControl>();
            _spawners.Clear();
            host.FindObjectsOfType(_spawners);
        }
        _clock.Look(DataManager.Instance?.timerManager?.text_Timer);
        if (_control is null || host.Render.MainCamera is not { } cam) return;
        Look(host, cam);
        var car = _car.Value;
        if (!_clock.Running || !car.Shown)
        {
            _mouse.Steer(host, 0f);
            return;
        }
        // Where the car is by now: the heading it was seen at plus the turn the hand gave since.
        var yaw = Math.Clamp(car.Yaw + _mouse.GivenSinceSeen * CarRaceCar.SteerSpeed, -CarRaceCar.SteerLimit, CarRaceCar.SteerLimit);
        var rad = yaw * MathF.PI / 180f;
        var at = car.At + new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad)) * (car.Speed * PersonLimits.Reaction);
        var aimX = 0f;
        var ahead = 14f;
        if (NearestCoin(at) is { } coin)
        {
            aimX = coin.X;
            ahead = coin.Z - at.Z;
        }
        aimX = Math.Clamp(aimX, -RoadEdge, RoadEdge);
        var heading = Math.Clamp(MathF.Atan2(aimX - at.X, MathF.Max(ahead, 9f)) * 180f / MathF.PI, -MaxHeading, MaxHeading);
        _mouse.Steer(host, (heading - yaw) / (CarRaceCar.SteerSpeed * 6f));
    }

    private void Look(Host host, Camera cam)
    {
        var t = _control!.Transform;
        var noseAt = Vector3.Zero;
        var shown = ScreenView.Read(host, cam, _control.Entity, out var at)
            && ScreenView.OnScreen(host, cam, t.Position + t.Forward, out var nose)
            && ScreenView.OnPlane(cam, nose, t.Position.Y, out noseAt);
        var yaw = shown ? MathF.Atan2(noseAt.X - at.X, noseAt.Z - at.Z) * 180f / MathF.PI : 0f;
        var speed = _control.carController?.CurrentSpeed ?? 0f;
        _car.See(new CarSighting(shown, at, yaw, speed));
        _coins.BeginLook();
        foreach (var spawner in _spawners)
        {
            foreach (var coin in spawner.spawnedList)
            {
                if (ScreenView.Read(host, cam, coin, out var p)) _coins.See(coin, p);
            }
        }
        _coins.EndLook();
    }

    // The closest coin ahead that the car can still turn onto, as seen.
    private Vector3? NearestCoin(Vector3 at)
    {
        Vector3? best = null;
        var slope = MathF.Tan(MaxHeading * MathF.PI / 180f);
        foreach (var spawner in _spawners)
        {
            foreach (var coin in spawner.spawnedList)
            {
                if (!coin.IsAlive() || !_coins.Recall(coin, out var p, out _)) continue;
                var ahead = p.Z - at.Z;
                if (ahead < 3f || ahead > Reach || MathF.Abs(p.X - at.X) - 1.2f > (ahead - 6f) * slope) continue;
                if (best is null || ahead < best.Value.Z - at.Z) best = p;
            }
        }
        return best;
    }
}
