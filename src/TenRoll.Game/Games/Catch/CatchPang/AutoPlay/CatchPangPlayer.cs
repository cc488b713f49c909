using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Game.AutoPlay;

namespace TenRoll.Game.Games.Catch.CatchPang.AutoPlay;

/// <summary>
/// Plays CatchPang as a person would: touches a ball on the table, drags it up to where a throw
/// meets the animal worth most (its points times its distance), holds still a moment and lets
/// go, about once a second, until the round is over.
/// </summary>
public sealed class CatchPangPlayer : IScenePlayer
{
    private const float DragSeconds = 0.2f;
    private const float RestSeconds = 0.55f;
    private const int StillFrames = 3;

    private readonly List<Entity> _lyingBalls = [];
    private readonly TargetPicker _picker = new();
    private Phase _phase;
    private int _frames;
    private float _seconds;
    private int _nextBall;
    private Vector2 _from;
    private Vector2 _to;
    private Animal? _target;

    private enum Phase { Waiting, Pressed, Dragging, Still, Resting }

    public void Begin(Host host)
    {
        _lyingBalls.Clear();
        var roots = host.Scenes.Active.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Tag == CatchPang_PlayerController.BallTag) _lyingBalls.Add(roots[i]);
        }
        _picker.Reset();
        Next(Phase.Waiting);
    }

    public void Step(Host host, Tapper tapper)
    {
        var hand = CatchPang_PlayerController.Instance.Live();
        if (!hand.IsAlive() || hand.cam is null) return;
        var input = host.Input;
        _frames++;
        _seconds += host.Time.DeltaTime;
        switch (_phase)
        {
            case Phase.Waiting:
                if (!CatchPang_Timer.isPlaying || _lyingBalls.Count == 0) return;
                _target = _picker.Pick(host);
                if (_target is null) return;
                var ball = _lyingBalls[_nextBall++ % _lyingBalls.Count];
                var p = hand.cam.WorldToScreenPoint(ball.Transform.Position);
                _from = new Vector2(p.X, p.Y);
                input.MovePointer(_from);
                input.PressPointer(_from);
                Next(Phase.Pressed);
                break;
            case Phase.Pressed:
                // The press reaches the game in the next frame's tick, after this step.
                if (_frames < 2) return;
                if (!hand.currentBall.IsAlive() || !Aim(host, hand, DragSeconds))
                {
                    LetGo(input, false);
                    return;
                }
                Next(Phase.Dragging);
                break;
            case Phase.Dragging:
                input.MovePointer(Vector2.Lerp(_from, _to, Math.Min(1f, _seconds / DragSeconds)));
                if (_seconds < DragSeconds) return;
                // A last look at where the animal has got to; the finger then holds still before letting go.
                if (Aim(host, hand, 0f)) input.MovePointer(_to);
                Next(Phase.Still);
                break;
            case Phase.Still:
                if (_frames >= StillFrames) LetGo(input, true);
                break;
            default:
                if (_seconds >= RestSeconds) Next(Phase.Waiting);
                break;
        }
    }

    // Aims from this frame's length: the ball leaves after the rest of the drag and the still frames.
    private bool Aim(Host host, CatchPang_PlayerController hand, float dragLeft)
    {
        if (!_target.IsAlive() || !hand.currentBall.IsAlive()) return false;
        var body = hand.currentBall.Get<Rigidbody>();
        var speed = hand.strength / (body?.Mass ?? 1f);
        var aimAt = _target.capsuleCollider?.Bounds.Center ?? _target.Transform.Position;
        var walking = _target.navMeshAgent is { } agent ? agent.Velocity : Vector3.Zero;
        var delay = dragLeft + (StillFrames + 1) * MathF.Max(host.Time.DeltaTime, 1f / 120f);
        var ok = ThrowAim.Solve(hand.cam!, hand.dist, speed, host.Physics.Gravity, aimAt, walking, delay, out _to, out var flight);
        _picker.Expect(flight);
        return ok;
    }

    private void LetGo(Engine.Input.InputState input, bool thrown)
    {
        input.ReleasePointer();
        if (thrown && _target is not null) _picker.Thrown(_target);
        Next(Phase.Resting);
    }

    private void Next(Phase phase)
    {
        _phase = phase;
        _frames = 0;
        _seconds = 0f;
    }
}
