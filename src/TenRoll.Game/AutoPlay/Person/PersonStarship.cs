using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.Starship;
using TenRoll.Game.Scenes.Starship;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Starship as a person flies it: the mouse steers, the ship read off the screen a reaction time
/// late with the turn the hand has given since added; the way round the rocks, aliens and comets
/// is the full player's, from that reading, seeing a new comet only a reaction time after it
/// shows; and two fingers on the keyboard fire, F from the left gun and J from the right.
/// </summary>
public sealed class PersonStarship : IScenePlayer
{
    private static readonly Key[] LeftKeys = [Key.F, Key.G];
    private static readonly Key[] RightKeys = [Key.J, Key.K];

    private readonly PersonHand _hand;
    private readonly MouseTilt _mouse;
    private readonly StarshipPlayer _pilot = new();
    private readonly Lagged<ShipSighting> _ship = new();
    private readonly Sight<Rigidbody> _comets = new();
    private readonly List<Launcher> _launchers = [];
    private readonly ClockWatch _clock = new();
    private Vector3 _leftGun;
    private Vector3 _rightGun;
    private int _press;

    private readonly record struct ShipSighting(bool Shown, Vector3 At, float Yaw, float Speed);

    public PersonStarship(PersonHand hand)
    {
        _hand = hand;
        _mouse = new MouseTilt(hand);
        _pilot.CometSeen = comet => _comets.Recall(comet, out _, out _);
    }

    public void Begin(Host host)
    {
        _ship.Clear();
        _comets.Clear();
        _mouse.Clear();
        _clock.Clear();
        _launchers.Clear();
        host.FindObjectsOfType(_launchers);
        _pilot.Begin(host);
    }

    public void Step(Host host, Tapper tapper)
    {
        _hand.Step();
        _pilot.Refresh(host);
        _clock.Look(DataManager.Instance?.timerManager?.text_Timer);
        if (_pilot.Ship is not { } ship || host.Render.MainCamera is not { } cam) return;
        Look(host, cam, ship);
        LiftKeys();
        var seen = _ship.Value;
        if (!_clock.Running || !seen.Shown)
        {
            _mouse.Steer(host, 0f);
            return;
        }
        // Where the ship is by now: as seen, turned by what the hand has given since, flown on.
        var turned = _mouse.GivenSinceSeen * StarshipShip.SteerSpeed;
        var yaw = Math.Clamp(seen.Yaw + turned, -StarshipShip.SteerLimit, StarshipShip.SteerLimit);
        var mid = (seen.Yaw + turned / 2f) * MathF.PI / 180f;
        var forward = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));
        var at = seen.At + new Vector3(MathF.Sin(mid), 0f, MathF.Cos(mid)) * (seen.Speed * PersonLimits.Reaction);
        var now = (float)host.Time.Time;
        var heading = _pilot.PlanHeading(host, at, yaw, now);
        _mouse.Steer(host, (heading - yaw) / (StarshipShip.SteerSpeed * 2f));
        if (!_hand.CanPress) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        var gun = _pilot.Shot(at + Vector3.Transform(_leftGun, turn), at + Vector3.Transform(_rightGun, turn), at, forward, now);
        if (gun >= 0) Fire(gun == 0);
    }

    // Each hand has two keys, so a quick second shot need not wait for the first key to come up.
    private void Fire(bool left)
    {
        var keys = left ? LeftKeys : RightKeys;
        var key = keys[_press++ % keys.Length];
        if (_hand.KeyHeld(key)) key = keys[_press++ % keys.Length];
        _hand.KeyDown(key);
    }

    private void LiftKeys()
    {
        foreach (var k in LeftKeys) _hand.KeyUp(k);
        foreach (var k in RightKeys) _hand.KeyUp(k);
    }

    private void Look(Host host, Camera cam, StarshipUserControl ship)
    {
        var t = ship.Transform;
        var nose = Vector3.Zero;
        var shown = ScreenView.Read(host, cam, ship.Entity, out var at)
            && ScreenView.OnScreen(host, cam, t.Position + t.Forward, out var front)
            && ScreenView.OnPlane(cam, front, t.Position.Y, out nose);
        var yaw = shown ? MathF.Atan2(nose.X - at.X, nose.Z - at.Z) * 180f / MathF.PI : 0f;
        _ship.See(new ShipSighting(shown, at, yaw, ship.speed / host.Time.FixedDeltaTime));
        // Where the guns sit on the ship, as drawn.
        var unturn = Quaternion.Inverse(Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));
        if (ship.leftGunPoint is { } l) _leftGun = Vector3.Transform(l.Position - t.Position, unturn);
        if (ship.rightGunPoint is { } r) _rightGun = Vector3.Transform(r.Position - t.Position, unturn);
        _comets.BeginLook();
        foreach (var launcher in _launchers)
        {
            if (launcher.rb is { } comet && ScreenView.Shows(host, cam, comet.Entity, default, out _)) _comets.See(comet, comet.Transform.Position);
        }
        _comets.EndLook();
    }
}
