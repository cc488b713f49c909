using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// CatchPang as a person plays it: picks the animal worth most that it sees, presses on a ball on
/// the table, draws it up where the last good throw went from (at first right over the animal)
/// and aims by the arc on the screen, sliding the ring along the ground to just in front of the
/// animal where it will be when the ball comes down, then lets go; a breath, and the next ball.
/// </summary>
public sealed class PersonCatchPang(PersonHand hand) : IScenePlayer
{
    private const float RestSeconds = 0.15f;
    private const float GiveUpSeconds = 3f;
    private const int StillTicks = 3;
    private readonly ArcSweep _aim = new() { Tolerance = 0.45f };
    private readonly AnimalWatch _animals = new();
    private readonly List<Entity> _balls = [];
    private readonly Lagged<bool> _playing = new();
    private AimArc? _arc;
    private LineRenderer? _line;
    private Animal? _target;
    private Entity? _ball;
    private Stage _stage;
    private double _since;
    private int _next;

    // Where the last throw was let go, from its animal as it showed: the next starts there.
    private Vector2? _offset;
    private bool _placed;
    private Vector2 _start;
    private Vector2 _lastDrawn;
    private int _drawnStill;
    private int _still;
    private float _flight;

    private enum Stage { Rest, Reach, Lift, Aim }

    public void Begin(Host host)
    {
        _balls.Clear();
        foreach (var root in host.Scenes.Active.Roots)
        {
            if (root.Tag == CatchPang_PlayerController.BallTag) _balls.Add(root);
        }
        _arc = host.FindObjectOfType<AimArc>();
        _line = _arc?.Get<LineRenderer>();
        _animals.Clear();
        _playing.Clear();
        Next(host, Stage.Rest);
    }

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        var player = CatchPang_PlayerController.Instance;
        _playing.See(CatchPang_Timer.isPlaying);
        if (!player.IsAlive() || player!.cam is not { } cam || _arc is null) return;
        _animals.Look(host, cam);
        var now = host.Time.UnscaledTime;
        switch (_stage)
        {
            case Stage.Rest:
                if (now - _since < RestSeconds || hand.ButtonDown || !_playing.Value || _balls.Count == 0) return;
                _target = _animals.Pick(host, player.Transform.Position);
                if (_target is null) return;
                _ball = _balls[_next++ % _balls.Count];
                Next(host, Stage.Reach);
                return;
            case Stage.Reach:
                if (!ScreenView.Shows(host, cam, _ball, default, out var at) || !_animals.Seen(_target, out var animal, out _))
                {
                    Next(host, Stage.Rest);
                    return;
                }
                hand.MoveTo(at);
                if (!hand.Over(at, 4f) || !hand.Press()) return;
                ScreenView.OnScreen(host, cam, animal, out var over);
                _placed = false;
                _flight = 0.6f;
                _start = over + (_offset ?? Vector2.Zero);
                Next(host, Stage.Lift);
                return;
            case Stage.Lift:
                // The ball drawn up to where the aiming starts; the arc is read from there on.
                hand.MoveTo(_start);
                if (player.currentBall is null && now - _since > 0.5)
                {
                    hand.Release();
                    Next(host, Stage.Rest);
                    return;
                }
                if (!hand.Over(_start, 0.5f)) return;
                _aim.Begin(_start);
                Next(host, Stage.Aim);
                return;
            case Stage.Aim:
                hand.MoveTo(_aim.Hand);
                if ((player.currentBall is null && now - _since > 0.5) || now - _since > GiveUpSeconds || !_animals.Seen(_target, out var goal, out var v))
                {
                    hand.Release();
                    Next(host, Stage.Rest);
                    return;
                }
                // It walks on while the hand answers and the ball flies: aim where it will be.
                goal += v * (PersonLimits.Reaction + _flight);
                var shown = _line is { Enabled: true } && _arc.landing is { ActiveSelf: true };
                var miss = Vector2.Zero;
                if (shown)
                {
                    miss = ArcReading.Miss(_line!.Positions, goal, goal - cam.Transform.Position, out var points);
                    // The flight read off the arc, steadied: an arc that does not come down there says nothing of it.
                    if (points < _line.Positions.Count) _flight += (points * _arc.stepsPerPoint * host.Time.FixedDeltaTime - _flight) * 0.3f;
                    // The ring lit on one standing still (biting): that throw hits it.
                    if (_arc.OnTarget && v.Length() < 0.3f) miss = miss with { Y = 0f };
                }
                // While the hand goes back to the place seen, the animal walks on toward it.
                var walk = MathF.Max(0f, -Vector3.Dot(v, Vector3.Normalize((goal - cam.Transform.Position) with { Y = 0f })));
                _drawnStill = hand.Drawn == _lastDrawn ? _drawnStill + 1 : 0;
                _lastDrawn = hand.Drawn;
                _aim.Step(new ArcSighting(shown, miss, false, hand.Drawn, _drawnStill >= 2), host.Time.UnscaledDeltaTime,
                    new Vector2(host.Screen.Width, host.Screen.Height), walk * (PersonLimits.Reaction + 0.1f));
                if (_aim.Found && !_placed && ScreenView.OnScreen(host, cam, goal - v * (PersonLimits.Reaction + _flight), out var animalAt))
                {
                    _offset = _aim.Hand - animalAt;
                    _placed = true;
                }
                // Once there, the hand stops a moment: a ball let go on the move is swung off its arc.
                _still = _aim.Found && hand.Over(_aim.Hand, 0.5f) ? _still + 1 : 0;
                if (_still < StillTicks) return;
                hand.Release();
                _animals.Thrown(_target!, now + _flight + 0.3);
                Next(host, Stage.Rest);
                return;
        }
    }

    private void Next(Host host, Stage stage)
    {
        _stage = stage;
        _since = host.Time.UnscaledTime;
    }
}
