/*
 * Gives the Mosquito tests a handle on one loaded round. Load starts the game, switches to the
 * scene and returns the handle, and Started then runs frames until the round's clock is above
 * zero. The handle stores just the game: its other properties look their objects up through static
 * instances on every access, so they need the scene to be loaded first.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.Mosquito;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Mosquito;

/// <summary>The "Mosquito" scene of the real registry, loaded after the start scene as the sequencer does.</summary>
internal sealed class MosquitoPlay
{
    private MosquitoPlay(TestGame game) => Game = game;

    public TestGame Game { get; }
    public InsectSpawner Spawner => InsectSpawner.Instance.Live()!;
    public PlayerController Hand => PlayerController.Instance!;
    public Score Score => DataManager.Instance!.scoreManager!;
    public LightFlicker Flicker => ((AppManager_Mosquito)AppManager.Instance!).lightFlicker!;
    public Camera Camera => Hand.cam!;

    /// <summary>
    /// The callback runs once the scene is loaded but before its first frame, so a test can change
    /// objects ahead of that frame.
    /// </summary>
    public static MosquitoPlay Load(TestGame game, Action<MosquitoPlay>? beforeFirstFrame = null)
    {
        var play = new MosquitoPlay(game);
        game.Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.LoadNow("Mosquito");
        beforeFirstFrame?.Invoke(play);
        game.Host.RunFrames(1);
        return play;
    }

    /// <summary>Runs through the count-down until the round's clock runs.</summary>
    public MosquitoPlay Started()
    {
        var timer = DataManager.Instance!.timerManager!;
        // Stops after 600 frames, so a clock that does not start fails the assert below instead of
        // hanging the test.
        for (var i = 0; i < 600 && !(timer.timeLeft > 0f); i++) Game.Host.RunFrames(1);
        Assert.True(timer.timeLeft > 0f, "the round runs");
        return this;
    }

    public List<Insect> LiveInsects()
    {
        var list = new List<Insect>();
        foreach (var e in Spawner.pool)
        {
            if (e.IsAlive() && e.Get<Insect>() is { } insect) list.Add(insect);
        }
        return list;
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
