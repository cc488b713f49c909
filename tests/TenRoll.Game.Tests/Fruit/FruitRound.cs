using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Services;
using TenRoll.Game.Games.Fruit.FruitSlice;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Fruit;

/// <summary>
/// The "Fruit Slice" scene as the app builds it, in a test game, stepped a frame at a time; with
/// helpers that hold a fruit still in front of the camera and point the mouse at it.
/// </summary>
internal sealed class FruitRound : IDisposable
{
    public const float Frame = 1f / 60f;

    public FruitRound(int seed = 7, bool fromMain = false, bool autoplay = false)
    {
        Game = new TestGame(seed, autoplay: autoplay);
        if (fromMain)
        {
            Game.Start();
            Host.RunFrames(1);
        }
        Host.Scenes.LoadNow("Fruit Slice");
    }

    public TestGame Game { get; }
    public Host Host => Game.Host;
    public HostLog Log => Game.Log;
    public AppManager_FruitSlice App => AppManager_FruitSlice.Instance!;
    public FruitDataManager Data => FruitDataManager.Instance!;
    public FruitUIManager Ui => FruitUIManager.Instance!;
    public FruitSoundManager Sound => FruitSoundManager.Instance!;
    public FruitTimer Timer => Data.levelTimer!;
    public FruitSpawner Spawner => App.fruitSpawner!;
    public Camera Camera => Host.Render.MainCamera!;

    public void Step(int frames = 1) => Host.RunFrames(frames, Frame);

    public void StepUntil(Func<bool> condition, int maxFrames = 4000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Host.Step(Frame);
        }
        Assert.Fail("the condition never held");
    }

    /// <summary>Runs to the frame in which slicing starts to count.</summary>
    public FruitRound Playing()
    {
        StepUntil(() => App.gamePlay);
        return this;
    }

    /// <summary>A fruit of the scene's first kind, held still (no gravity) where it is put.</summary>
    public Entity HeldFruit(Vector3 at, int kind = 0)
    {
        var fruit = Host.Instantiate(Spawner.fruits[kind], at, Quaternion.Identity);
        fruit.Get<Rigidbody>()!.UseGravity = false;
        return fruit;
    }

    /// <summary>A point straight ahead of the camera at that distance from it.</summary>
    public Vector3 Ahead(float distance) => Camera.Transform.Position + Camera.Transform.Forward * distance;

    /// <summary>Moves the mouse over a world point; the blade sees it in the next frame.</summary>
    public void PointAt(Vector3 world)
    {
        var screen = Camera.WorldToScreenPoint(world);
        Host.Input.MovePointer(new Vector2(screen.X, screen.Y));
    }

    public void Dispose() => Game.Dispose();
}
