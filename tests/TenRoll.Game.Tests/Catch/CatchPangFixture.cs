/*
 * Loads the scene into a TestGame and wraps the steps its tests share: waiting for the clock,
 * placing an animal, turning a world point into a pointer position, and pressing, moving and
 * releasing. Load comes first, then usually Started. The pointer helpers run at least one frame,
 * so the game has had a tick to see the input when they return.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

/// <summary>The scene "CatchPang" as the app builds it, with a player's finger and a few shortcuts to its parts.</summary>
internal sealed class CatchPangFixture
{
    private CatchPangFixture(TestGame game) => Game = game;

    public TestGame Game { get; }
    public CatchPang_PlayerController Hand => CatchPang_PlayerController.Instance!;
    public CatchPang_DataManager Data => CatchPang_DataManager.Instance!;
    public CatchPang_SoundManager Sound => CatchPang_SoundManager.Instance!;
    public EnemySpawn Spawner => Game.Host.FindObjectOfType<EnemySpawn>()!;
    public Camera Cam => Hand.cam!;

    public static CatchPangFixture Load(TestGame game)
    {
        game.Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.Load("CatchPang");
        game.Host.RunFrames(2);
        return new CatchPangFixture(game);
    }

    /// <summary>Runs until the clock runs; optionally stops the spawner so that only the test's animals walk.</summary>
    public CatchPangFixture Started(bool spawning = true)
    {
        // Waits at most 600 frames; the assertion after it tells a round that never began from one
        // that did.
        for (var i = 0; i < 600 && !CatchPang_Timer.isPlaying; i++) Game.Host.RunFrames(1);
        Assert.True(CatchPang_Timer.isPlaying);
        Game.Host.RunFrames(1);
        if (!spawning)
        {
            // Stopping the routines ends the spawning, and OnRoundEnd is called on the spawner
            // alone, so the round itself goes on for the test.
            Spawner.StopAllRoutines();
            Spawner.OnRoundEnd();
            Game.Host.RunFrames(1);
        }
        return this;
    }

    /// <summary>A copy of an animal template, standing still where it is put unless told to walk.</summary>
    public Animal Animal(int template, Vector3 at, bool walks = false)
    {
        // The copy gets one frame before its agent is stopped, so an animal that is to stand still
        // has also been through a first tick.
        var e = Game.Host.Instantiate(Spawner.cuteAnimals[template], at);
        Game.Host.RunFrames(1);
        var animal = e.Get<Animal>()!;
        if (!walks) animal.navMeshAgent!.Stop();
        return animal;
    }

    public Entity LyingBall(string kind) => Game.Host.Find("Lying" + kind + "Ball")!;

    public Vector2 OnScreen(Vector3 world)
    {
        var p = Cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void Press(Vector2 at)
    {
        Game.Host.Input.MovePointer(at);
        Game.Host.Input.PressPointer(at);
        Game.Host.RunFrames(1);
    }

    /// <summary>
    /// The pointer jumps once and then rests, so with more than one frame the remaining ones hold
    /// it still. Tests use this to throw without a swipe.
    /// </summary>
    public void MoveTo(Vector2 at, int frames = 1)
    {
        Game.Host.Input.MovePointer(at);
        Game.Host.RunFrames(frames);
    }

    public void Release()
    {
        Game.Host.Input.ReleasePointer();
        Game.Host.RunFrames(1);
    }

    public int Count<T>() where T : class
    {
        var found = new List<T>();
        Game.Host.FindObjectsOfType(found);
        return found.Count;
    }
}
