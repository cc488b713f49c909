using System.Numerics;
using TenRoll.Engine.Hosting;
using TenRoll.Game.Games.Catch;
using Cub = TenRoll.Game.Games.Catch.IceTiger.IceTiger;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Ice Tiger as a person plays it: watches the holes, and a reaction time after a cub is seen
/// coming out, sends the mouse to its head and clicks, one cub at a time.
/// </summary>
public sealed class PersonIceTiger(PersonHand hand) : IScenePlayer
{
    private const float HalfOut = 0.08f;
    private static readonly Vector3 Head = new(0f, 0.25f, 0f);
    private readonly List<Cub> _cubs = [];
    private readonly Sight<Cub> _sight = new();
    private readonly Lagged<bool> _playing = new();
    private Cub? _target;
    private bool _clicked;

    public void Begin(Host host)
    {
        _cubs.Clear();
        host.FindObjectsOfType(_cubs);
        _sight.Clear();
        _playing.Clear();
        _target = null;
    }

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        _playing.See(IceTiger_Timer.isPlaying);
        if (host.Render.MainCamera is not { } camera) return;
        _sight.BeginLook();
        foreach (var cub in _cubs)
        {
            if (ScreenView.Shows(host, camera, cub.Entity, Head, out _)) _sight.See(cub, cub.Transform.Position);
        }
        _sight.EndLook();
        if (!_playing.Value) return;
        if (_target is not null && (_clicked || !Up(_target)))
        {
            // Once clicked, the next cub waits until this one's click is let go.
            if (hand.ButtonDown) return;
            _target = null;
        }
        _target ??= Pick(host, camera);
        _clicked = false;
        // Seen coming out, it is up by now: the click goes where its head shows when up.
        if (_target is null || !ScreenView.OnScreen(host, camera, _target.RaisedPosition + Head, out var spot)) return;
        hand.MoveTo(spot);
        if (hand.Over(spot, 8f)) _clicked = hand.Click();
    }

    // The cub out of its hole, as seen a reaction time ago, nearest the mouse.
    private Cub? Pick(Host host, Engine.Rendering.Camera camera)
    {
        Cub? best = null;
        var bestD = float.MaxValue;
        foreach (var cub in _cubs)
        {
            if (!Up(cub) || !ScreenView.OnScreen(host, camera, cub.RaisedPosition + Head, out var spot)) continue;
            var d = float.IsNaN(hand.Pointer.X) ? 0f : Vector2.DistanceSquared(spot, hand.Pointer);
            if (d >= bestD) continue;
            bestD = d;
            best = cub;
        }
        return best;
    }

    private bool Up(Cub cub) => _sight.Recall(cub, out var at, out var v) && at.Y - cub.initPos.Y > HalfOut && v.Y >= -0.01f;
}
