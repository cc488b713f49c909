using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.Scenery;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow.AutoPlay;

/// <summary>
/// Plays the free throw as a steady shooter: it touches a ball on the rack, draws it up to the
/// release point that the planner found for this ball, holds it still a moment and lets go;
/// then it takes a breath and shoots again.
/// </summary>
public sealed class BasketballPlayer : IScenePlayer
{
    // In seconds of real time, so that a slow window keeps the same pace as a fast one.
    private const float DragSeconds = 0.24f;
    private const float HoldSeconds = 0.28f;
    private const float RestSeconds = 0.6f;

    private enum Stage { Rest, Grab, Drag, Hold }

    private Stage _stage;
    private float _clock;
    private int _tries;
    private int _kind;
    private Vector2 _from;
    private Vector2 _aim;

    public void Begin(Host host)
    {
        Rest();
    }

    public void Step(Host host, Tapper tapper)
    {
        var hand = PlayerController.Instance.Live();
        if (!hand.IsAlive() || hand!.cam is not { } cam) return;
        var input = host.Input;
        var dt = host.Time.UnscaledDeltaTime;
        switch (_stage)
        {
            case Stage.Rest:
                if ((_clock -= dt) > 0) return;
                if (ReadyBall(host) is not { } ball) return;
                _from = Screen(cam, ball.Transform.Position);
                input.MovePointer(_from);
                input.PressPointer(_from);
                _stage = Stage.Grab;
                _tries = 0;
                return;
            case Stage.Grab:
                // The touch lands next frame and the hand takes the ball in its tick after that.
                if (hand.currentBall is null && ++_tries < 3) return;
                if (hand.currentBall is not { rigidBody: { } body })
                {
                    input.ReleasePointer();
                    Rest();
                    return;
                }
                var physics = host.Physics;
                if (!ThrowPlanner.Plan(cam, hand.dist, hand.strength, body.Mass, physics.Gravity, host.Time.FixedDeltaTime,
                        BasketballCourt.RimCentre, out _aim))
                {
                    // Nothing scores from this hold: toss it up and try another.
                    _aim = _from - new Vector2(0, 200);
                }
                _stage = Stage.Drag;
                _clock = 0f;
                return;
            case Stage.Drag:
                _clock += dt;
                var t = MathF.Min(1f, _clock / DragSeconds);
                var eased = t * t * (3f - 2f * t);
                input.MovePointer(Vector2.Lerp(_from, _aim, eased));
                if (t < 1f) return;
                _stage = Stage.Hold;
                _clock = HoldSeconds;
                return;
            case Stage.Hold:
                if ((_clock -= dt) > 0) return;
                input.ReleasePointer();
                Rest();
                return;
        }
    }

    private void Rest()
    {
        _stage = Stage.Rest;
        _clock = RestSeconds;
    }

    // The balls lying ready on the rack, taken in turn.
    private Entity? ReadyBall(Host host)
    {
        if (host.Find("Rack") is not { } rack || rack.Transform.ChildCount == 0) return null;
        _kind = (_kind + 1) % rack.Transform.ChildCount;
        var ball = rack.Transform.GetChild(_kind).Entity;
        return ball.Get<Rigidbody>() is { IsKinematic: true } ? ball : null;
    }

    private static Vector2 Screen(Engine.Rendering.Camera cam, Vector3 world)
    {
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
