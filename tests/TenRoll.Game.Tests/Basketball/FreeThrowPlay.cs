using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.BasketballFreeThrow;
using TenRoll.Game.Tests.Fixtures;
using Ball = TenRoll.Game.Games.Classic.BasketballFreeThrow.Basketball;

namespace TenRoll.Game.Tests.Basketball;

/// <summary>The "Basketball" scene of the real registry, loaded after the start scene, with a finger to play it.</summary>
internal sealed class FreeThrowPlay
{
    private FreeThrowPlay(TestGame game) => Game = game;

    public TestGame Game { get; }
    public PlayerController Hand => PlayerController.Instance!;
    public Camera Camera => Hand.cam!;
    public BallDetector Detector => Game.Host.FindObjectOfType<BallDetector>()!;
    public Score Score => DataManager.Instance!.scoreManager!;

    public static FreeThrowPlay Load(TestGame game)
    {
        var play = new FreeThrowPlay(game);
        game.Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.LoadNow("Basketball");
        game.Host.RunFrames(2);
        return play;
    }

    public Entity RackBall(int index) => Game.Host.Find("Rack")!.Transform.GetChild(index).Entity;

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Touches a ball on the rack and keeps the finger there until the hand has it.</summary>
    public Ball Grab(int index = 1)
    {
        var at = ScreenOf(RackBall(index).Transform.Position);
        Game.Host.Input.MovePointer(at);
        Game.Host.Input.PressPointer(at);
        Game.Host.RunFrames(1);
        return Hand.currentBall ?? throw new InvalidOperationException("nothing was grabbed");
    }

    /// <summary>Drags the held ball to a screen point, holds it still there, and lets go.</summary>
    public Ball Throw(Vector2 to, int holdFrames = 30)
    {
        var ball = Hand.currentBall!;
        Game.Host.Input.MovePointer(to);
        Game.Host.RunFrames(holdFrames);
        Game.Host.Input.ReleasePointer();
        Game.Host.RunFrames(1);
        return ball;
    }
}
