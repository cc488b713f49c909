using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;

namespace TenRoll.Game.Games.Fruit.FruitSlice.AutoPlay;

/// <summary>
/// Plays the fruit game: it sweeps the pointer from fruit to fruit, always toward the one
/// nearest on screen once it has risen well into the picture, aiming where that fruit will be
/// when the move lands (from its position, velocity and gravity), at the speed of a quick hand.
/// </summary>
public sealed class FruitSlicePlayer : IScenePlayer
{
    /// <summary>The pointer's most travel in one frame, as a share of the screen's width.</summary>
    public const float SweepPerFrame = 0.07f;

    // A move lands at the start of the next frame, whose physics steps have moved the fruit on.
    private const float Lead = 1f / 60f + 0.01f;
    private const float Margin = 0.04f;

    // Fruits are left to rise into the picture before the blade goes for them.
    private const float LowestShare = 0.7f;

    private Vector2 _pointer;

    public void Begin(Host host) => _pointer = new Vector2(host.Screen.Width / 2f, host.Screen.Height * 0.8f);

    public void Step(Host host, Tapper tapper)
    {
        if (AppManager_FruitSlice.Instance.Live() is not { gamePlay: true } app || !app.IsAlive()) return;
        var camera = host.Render.MainCamera;
        var fruits = app.fruitSpawner?.fruitPool;
        if (camera is null || fruits is null) return;
        if (!Nearest(host, camera, fruits, out var target)) return;
        var step = SweepPerFrame * host.Screen.Width;
        var to = target - _pointer;
        _pointer = to.Length() <= step ? target : _pointer + Vector2.Normalize(to) * step;
        host.Input.MovePointer(_pointer);
    }

    // The fruit in reach whose coming place on screen lies nearest the pointer.
    private bool Nearest(Host host, Camera camera, List<Entity> fruits, out Vector2 best)
    {
        best = default;
        var bestDistance = float.MaxValue;
        var gravity = host.Physics.Gravity;
        var eye = camera.Transform.Position;
        float w = host.Screen.Width, h = host.Screen.Height;
        for (var i = 0; i < fruits.Count; i++)
        {
            var fruit = fruits[i];
            if (!fruit.IsAlive() || fruit.Get<Fruit>() is null || fruit.Get<Rigidbody>() is not { } body) continue;
            var at = body.Position + body.Velocity * Lead + 0.5f * gravity * Lead * Lead;
            if (Vector3.Distance(at, eye) > PlayerController_FruitSlice.Reach) continue;
            var screen = camera.WorldToScreenPoint(at);
            if (screen.Z <= 0f || screen.X < w * Margin || screen.X > w * (1 - Margin) || screen.Y < h * Margin || screen.Y > h * LowestShare)
                continue;
            var d = Vector2.Distance(new Vector2(screen.X, screen.Y), _pointer);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = new Vector2(screen.X, screen.Y);
        }
        return bestDistance < float.MaxValue;
    }
}
