using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Fruit;
using TenRoll.Game.Games.Fruit.FruitSlice;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Fruit Slice as a person plays it: the mouse swept at a hand's speed through the fruit nearest
/// it, aimed where that fruit will be when the hand gets there, judged from where it was seen a
/// reaction time ago and how it was flying (it falls as thrown things do).
/// </summary>
public sealed class PersonFruitSlice(PersonHand hand) : IScenePlayer
{
    private const float Margin = 0.04f;
    private const float LowestShare = 0.75f;
    private readonly Sight<Entity> _sight = new();
    private readonly Lagged<bool> _playing = new();

    public void Begin(Host host)
    {
        _sight.Clear();
        _playing.Clear();
    }

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        var app = AppManager_FruitSlice.Instance;
        _playing.See(app is { gamePlay: true } && app.IsAlive());
        var fruits = app?.fruitSpawner?.fruitPool;
        if (host.Render.MainCamera is not { } camera || fruits is null) return;
        _sight.BeginLook();
        foreach (var fruit in fruits)
        {
            if (fruit.IsAlive() && fruit.Get<Fruit>() is not null && ScreenView.Shows(host, camera, fruit, default, out _))
                _sight.See(fruit, fruit.Transform.Position);
        }
        _sight.EndLook();
        if (!_playing.Value) return;
        if (Nearest(host, camera, fruits, out var spot)) hand.MoveTo(spot);
    }

    // The fruit whose coming place on screen lies nearest the mouse, risen well into the picture.
    private bool Nearest(Host host, Camera camera, List<Entity> fruits, out Vector2 best)
    {
        best = default;
        var bestD = float.MaxValue;
        var g = host.Physics.Gravity;
        var eye = camera.Transform.Position;
        float w = host.Screen.Width, h = host.Screen.Height;
        var speed = PersonLimits.PointerSpeed * w;
        foreach (var fruit in fruits)
        {
            if (!fruit.IsAlive() || fruit.Get<Fruit>() is null || !_sight.Recall(fruit, out var at, out var v)) continue;
            var lead = PersonLimits.Reaction;
            var s = Vector2.Zero;
            // Twice: the hand's travel time to where it will be.
            for (var k = 0; k < 2; k++)
            {
                var p = at + v * lead + 0.5f * g * lead * lead;
                if (!ScreenView.OnScreen(host, camera, p, out s)) break;
                var travel = float.IsNaN(hand.Pointer.X) ? 0f : Vector2.Distance(s, hand.Pointer) / speed;
                lead = PersonLimits.Reaction + travel;
            }
            var ahead = at + v * lead + 0.5f * g * lead * lead;
            if (Vector3.Distance(ahead, eye) > PlayerController_FruitSlice.Reach) continue;
            if (!ScreenView.OnScreen(host, camera, ahead, out s)) continue;
            if (s.X < w * Margin || s.X > w * (1 - Margin) || s.Y < h * Margin || s.Y > h * LowestShare) continue;
            var d = float.IsNaN(hand.Pointer.X) ? 0f : Vector2.Distance(s, hand.Pointer);
            if (d >= bestD) continue;
            bestD = d;
            best = s;
        }
        return bestD < float.MaxValue;
    }
}
