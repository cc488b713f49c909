using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.ShipWitch.Ship;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// The boat game as a person steers it with the mouse: the boat's place and heading read off the
/// picture of the lake a reaction time late, the turn its own hand has given since added, then
/// for the nearest fish it can reach on a clear line, or between fish for the open water, judged
/// by eye from the walls in view.
/// </summary>
public sealed class PersonShip(PersonHand hand) : IScenePlayer
{
    /// <summary>Degrees a tick the boat turns at full tilt.</summary>
    private const float TurnPerTick = 3f;

    private readonly MouseTilt _mouse = new(hand);
    private readonly ShipSight _sight = new();
    private readonly Lagged<BoatSighting> _boat = new();
    private readonly Lagged<bool> _playing = new();

    private readonly record struct BoatSighting(bool Shown, Vector3 At, float Heading);

    public void Begin(Host host)
    {
        _boat.Clear();
        _playing.Clear();
        _mouse.Clear();
    }

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        var ship = ShipCtrl2.instance;
        _playing.See(ShipGameManager.instance is { gamePlay: true });
        if (ship is null || !ship.IsAlive() || host.Render.MainCamera is not { } cam)
        {
            _mouse.Steer(host, 0f);
            return;
        }
        Look(host, cam, ship);
        var seen = _boat.Value;
        if (!_playing.Value || !seen.Shown)
        {
            _mouse.Steer(host, 0f);
            return;
        }
        var speed = ShipCtrl.instance.IsAlive() ? ShipCtrl.instance.shipSpeed : 3f;
        // Where the boat is by now: as seen, turned by what the hand has given since, run on at its speed.
        var turned = _mouse.GivenSinceSeen * TurnPerTick;
        var heading = ShipSight.Wrap(seen.Heading + turned);
        var mid = (seen.Heading + turned / 2f) * MathF.PI / 180f;
        var at = seen.At + new Vector3(MathF.Sin(mid), 0f, MathF.Cos(mid)) * (speed * PersonLimits.Reaction) + new Vector3(0f, 0.4f, 0f);
        var want = _sight.FishHeading(host, at, heading, speed) ?? _sight.OpenHeading(host, at, heading, speed);
        _mouse.Steer(host, ShipSight.Wrap(want - heading) / (TurnPerTick * 4f));
    }

    private void Look(Host host, Camera cam, ShipCtrl2 ship)
    {
        var t = ship.Transform;
        var nose = Vector3.Zero;
        var shown = ScreenView.Read(host, cam, ship.Entity, out var at)
            && ScreenView.OnScreen(host, cam, t.Position + t.Forward, out var front)
            && ScreenView.OnPlane(cam, front, t.Position.Y, out nose);
        _boat.See(new BoatSighting(shown, at, shown ? ShipSight.Yaw(nose - at) : 0f));
    }
}
