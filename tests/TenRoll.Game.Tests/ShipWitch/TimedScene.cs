using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Game.Games.ShipWitch.Ship;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.ShipWitch;

/// <summary>One of the timed games loaded straight into a test game, stepped a frame at a time.</summary>
internal sealed class TimedScene : IDisposable
{
    public const float Frame = 1f / 60f;

    public TimedScene(string sceneName, int seed = 7)
    {
        FishCtrl.colldierShip = false;
        Game = new TestGame(seed);
        Host.Scenes.LoadNow(sceneName);
    }

    public TestGame Game { get; }
    public Host Host => Game.Host;

    public void Step(int frames = 1) => Host.RunFrames(frames, Frame);

    /// <summary>Steps until the condition holds after a frame; fails after that many frames.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 4000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Host.Step(Frame);
        }
        Assert.Fail("the condition never held");
    }

    /// <summary>A tap on the middle of the screen, seen in the next frame.</summary>
    public void Tap()
    {
        var middle = new Vector2(Host.Screen.Width / 2f, Host.Screen.Height * 0.6f);
        Host.Input.PressPointer(middle);
        Host.Input.ReleasePointer();
    }

    public Entity Entity(string name) => Game.Entity(name);

    public bool IsShown(string name) => Game.IsShown(name);

    public void Dispose() => Game.Dispose();
}
