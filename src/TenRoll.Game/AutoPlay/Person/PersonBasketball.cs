using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.BasketballFreeThrow;
using TenRoll.Game.Scenes.FreeThrow;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// The free throw as a person shoots: presses on a ball lying on the rack, draws it up, and aims
/// by the arc on the screen (the ring where it comes down, lit when it drops through the hoop),
/// then lets go; a breath, and the next ball.
/// </summary>
public sealed class PersonBasketball(PersonHand hand) : IScenePlayer
{
    private const float RestSeconds = 0.4f;
    private readonly ArcAim _aim = new() { SettleTicks = 8 };
    private readonly ClockWatch _clock = new();
    private ShotArc? _arc;
    private LineRenderer? _line;
    private Stage _stage;
    private double _until;
    private int _kind;
    private Entity? _ball;

    private enum Stage { Rest, Reach, Aim }

    public void Begin(Host host)
    {
        _arc = host.FindObjectOfType<ShotArc>();
        _line = _arc?.Get<LineRenderer>();
        _aim.Remembered = null;
        _clock.Clear();
        Rest(host);
    }

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        var player = PlayerController.Instance;
        if (!player.IsAlive() || player!.cam is not { } cam || _arc is null) return;
        var now = host.Time.UnscaledTime;
        _clock.Look(DataManager.Instance?.timerManager?.text_Timer);
        switch (_stage)
        {
            case Stage.Rest:
                // Baskets before the round count for nothing: the first throw waits for the clock.
                if (now < _until || hand.ButtonDown || !_clock.Running) return;
                _ball = ReadyBall(host);
                if (_ball is not null) _stage = Stage.Reach;
                return;
            case Stage.Reach:
                if (!ScreenView.Shows(host, cam, _ball, default, out var at) || _ball!.Get<Rigidbody>() is not { IsKinematic: true })
                {
                    Rest(host);
                    return;
                }
                hand.MoveTo(at);
                if (!hand.Over(at, 4f) || !hand.Press()) return;
                _aim.Begin(new Vector2(host.Screen.Width / 2f, host.Screen.Height * 0.3f));
                _stage = Stage.Aim;
                return;
            case Stage.Aim:
                hand.MoveTo(_aim.Goal);
                if (player.currentBall is null && now - _until > 1.0)
                {
                    hand.Release();
                    Rest(host);
                    return;
                }
                var shown = _line is { Enabled: true } && _arc.landing is { ActiveSelf: true };
                var lit = _arc.OnTarget;
                var sighting = new ArcSighting(shown, shown && !lit ? ArcReading.Miss(_line!.Positions, BasketballCourt.RimCentre, Vector3.UnitZ) : default, lit, hand.Pointer);
                if (!_aim.Step(sighting, new Vector2(host.Screen.Width, host.Screen.Height))) return;
                hand.Release();
                Rest(host);
                return;
        }
    }

    private void Rest(Host host)
    {
        _stage = Stage.Rest;
        _until = host.Time.UnscaledTime + RestSeconds;
    }

    // The balls lying ready on the rack, taken in turn.
    private Entity? ReadyBall(Host host)
    {
        if (host.Find("Rack") is not { } rack || rack.Transform.ChildCount == 0) return null;
        _kind = (_kind + 1) % rack.Transform.ChildCount;
        var ball = rack.Transform.GetChild(_kind).Entity;
        return ball.Get<Rigidbody>() is { IsKinematic: true } ? ball : null;
    }
}
