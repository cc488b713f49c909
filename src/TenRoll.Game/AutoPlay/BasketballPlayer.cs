using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic.BasketballFreeThrow;
using TenRoll.Game.Scenes.FreeThrow;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// Plays the free throw as a steady shooter: it touches a ball on the rack, draws it up to the
/// release point that the planner found for this ball, holds it still a moment and lets go;
/// then it takes a breath and shoots again.
/// </summary>
public sealed class BasketballPlayer : IScenePlayer
{
    private const int DragFrames = 14;
    private const int HoldFrames = 16;
    private const int RestFrames = 36;

    private enum Stage { Rest, Grab, Drag, Hold }

    private Stage _stage;
    private int _frames;
    private int _kind;
    private Vector2 _from;
    private Vector2 _aim;

    public void Begin(Host host)
    {
        _stage = Stage.Rest;
        _frames = RestFrames;
    }

    public void Step(Host host, Tapper tapper)
    {
        var hand = PlayerController.Instance;
        if (!hand.IsAlive() || hand!.cam is not { } cam) return;
        var input = host.Input;
        switch (_stage)
        {
            case Stage.Rest:
                if (--_frames > 0) return;
                if (ReadyBall(host) is not { } ball) return;
                _from = Screen(cam, ball.Transform.Position);
                input.MovePointer(_from);
                input.PressPointer(_from);
                _stage = Stage.Grab;
                _frames = 0;
                return;
            case Stage.Grab:
                // The touch lands next frame and the hand takes the ball in its tick after that.
                if (hand.currentBall is null && ++_frames < 3) return;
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
                _frames = 0;
                return;
            case Stage.Drag:
                _frames++;
                var t = MathF.Min(1f, _frames / (float)DragFrames);
                var eased = t * t * (3f - 2f * t);
                input.MovePointer(Vector2.Lerp(_from, _aim, eased));
                if (_frames < DragFrames) return;
                _stage = Stage.Hold;
                _frames = HoldFrames;
                return;
            case Stage.Hold:
                if (--_frames > 0) return;
                input.ReleasePointer();
                Rest();
                return;
        }
    }

    private void Rest()
    {
        _stage = Stage.Rest;
        _frames = RestFrames;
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
