using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.IceTiger;
using TenRoll.Game.Tests.Fixtures;
using Character = TenRoll.Game.Games.Catch.IceTiger.IceTiger;

namespace TenRoll.Game.Tests.Catch;

/// <summary>The scene "Ice Tiger" as the app builds it, with the player's hammer and a few shortcuts to its cubs.</summary>
internal sealed class IceTigerFixture
{
    private IceTigerFixture(TestGame game) => Game = game;

    public TestGame Game { get; }
    public IceTiger_DataManager Data => IceTiger_DataManager.Instance!;
    public IceTiger_Timer Clock => IceTiger_Timer.Instance!;
    public IceTiger_PlayerContoller Hammer => IceTiger_PlayerContoller.Instance!;

    public static IceTigerFixture Load(TestGame game)
    {
        game.Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.Load("Ice Tiger");
        game.Host.RunFrames(2);
        return new IceTigerFixture(game);
    }

    /// <summary>Runs until the clock runs.</summary>
    public IceTigerFixture Started()
    {
        for (var i = 0; i < 600 && !IceTiger_Timer.isPlaying; i++) Game.Host.RunFrames(1);
        Assert.True(IceTiger_Timer.isPlaying);
        Game.Host.RunFrames(1);
        return this;
    }

    public Character Cub(int index) => Game.Entity("IceTiger" + index).Get<Character>()!;

    /// <summary>A cub taken out of its cycle and sent up, stepped until it stands raised.</summary>
    public Character Raised(int index)
    {
        var cub = Held(index);
        cub.DownCount = 10f;
        cub.randMove = true;
        for (var i = 0; i < 120 && !Near(cub.Transform.Position, cub.RaisedPosition); i++) Game.Host.RunFrames(1);
        Assert.True(Near(cub.Transform.Position, cub.RaisedPosition), "the cub stands raised");
        return cub;
    }

    /// <summary>A cub whose rising cycle is stopped, so that only the test moves it.</summary>
    public Character Held(int index)
    {
        var cub = Cub(index);
        cub.StopAllRoutines();
        cub.randMove = false;
        return cub;
    }

    /// <summary>A player's tap on the cub's head, through the camera, seen by the hammer hand in the next frame.</summary>
    public void Tap(Character cub)
    {
        var p = Hammer.cam!.WorldToScreenPoint(cub.Transform.Position + new Vector3(0f, 0.25f, 0f));
        Game.Host.Input.PressPointer(new Vector2(p.X, p.Y));
        Game.Host.Input.ReleasePointer();
        Game.Host.RunFrames(1);
    }

    public static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

    /// <summary>At its rest place, as the cub itself counts places equal (closer than 0.00001).</summary>
    public static bool AtRest(Character cub) => Vector3.Distance(cub.Transform.Position, cub.initPos) < 1e-5f;

    public static (bool Idle, bool Eat) Look(Character cub) =>
        (cub.animator!.GetBool(Character.IdleBool), cub.animator!.GetBool(Character.EatBool));

    public static string State(Character cub) => cub.Entity.Get<Animator>()!.GetCurrentAnimatorStateInfo(0).Name;
}
