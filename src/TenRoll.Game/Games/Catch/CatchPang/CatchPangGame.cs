/*
 * Describes the game to the rest of the program: Module gathers its number, scene, record, look
 * and instructions, and holds the scene, content and player code as delegates, so no scene or
 * player is made while the module itself is created.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.CatchPang.AutoPlay;
using TenRoll.Game.Games.Catch.CatchPang.Content;
using TenRoll.Game.Games.Catch.CatchPang.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>Game 5, Catch Pang: pick up balls and throw them at the animals walking up.</summary>
public static class CatchPangGame
{
    public const string SceneName = "CatchPang";

    /// <summary>
    /// Must stay above Module, whose initialiser reads it: static fields are set in the order they
    /// are written. CatchPang_UIManager hands out this same object.
    /// </summary>
    public static readonly ResultRecord Record = new ResultRecord("CatchPang");

    public static readonly GameModule Module = new()
    {
        Id = 5,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsLeft,
        Family = GameFamily.Catch,
        Title = "Catch Pang",
        Colour = Color.FromHex("#43AA8B"),
        Icon = CatchPangIcon.Draw,
        Build = CatchPangScene.Build,
        Content = CatchPangContent.Register,
        Layers = [new(9, CatchPangBalls.Layer), new(10, CatchPangAnimals.Layer)],
        Player = () => new CatchPangPlayer(),
        PersonPlayer = hand => new PersonCatchPang(hand),
        HowTo = new HowToPlay("Throw balls at the animals before they reach you",
            HowToControl.Drag("Press on a ball, drag it up and let go to throw")),
    };
}
