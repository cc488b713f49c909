using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Game.AutoPlay;

namespace TenRoll.Game.Games.ShipWitch.Ship.AutoPlay;

/// <summary>
/// Plays the boat game with the tilt alone: it heads for the nearest fish it can reach on a clear
/// line, and between fish it keeps to the open water, feeling ahead for the walls with rays.
/// </summary>
public sealed class ShipPlayer : IScenePlayer
{
    private const float FullTurnDegrees = 3f;

    private readonly ShipSight _sight = new();

    public void Begin(Host host) => host.Input.SetTilt(0f);

    public void Step(Host host, Tapper tapper)
    {
        if (ShipGameManager.instance.Live() is not { gamePlay: true } || ShipCtrl2.instance.Live() is not { } ship || !ship.IsAlive())
        {
            host.Input.SetTilt(0f);
            return;
        }
        var t = ship.Transform;
        var at = t.Position + new Vector3(0f, 0.4f, 0f);
        var heading = ShipSight.Yaw(t.Forward);
        var speed = ShipCtrl.instance.Live()?.shipSpeed ?? 3f;
        var want = _sight.FishHeading(host, at, heading, speed) ?? _sight.OpenHeading(host, at, heading, speed);
        var error = ShipSight.Wrap(want - heading);
        // The tilt turns the boat by three degrees a frame at most: aim to close the error in a few frames.
        host.Input.SetTilt(Math.Clamp(error / (FullTurnDegrees * 3f), -1f, 1f));
    }
}
