using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Classic;

/// <summary>A classic game's scene as a play reaches it: the app starts, then the scene loads from the registry.</summary>
internal sealed class ClassicGame : IDisposable
{
    public const float Frame = 1f / 60f;

    public ClassicGame(string sceneName, int seed = 7, bool autoplay = false)
    {
        Game = new TestGame(seed, autoplay: autoplay).Start();
        Host.RunFrames(1);
        Host.Scenes.Load(sceneName);
        Host.RunFrames(2);
    }

    public TestGame Game { get; }
    public Host Host => Game.Host;
    public Score Score => DataManager.Instance!.scoreManager!;
    public Games.Classic.Timer Timer => DataManager.Instance!.timerManager!;
    public string State => Host.Settings.GetString(AppManager.Instance!.gameName + "State");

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

    public Entity Entity(string name) => Game.Entity(name);

    public bool IsShown(string name) => Game.IsShown(name);

    public void Dispose() => Game.Dispose();
}
