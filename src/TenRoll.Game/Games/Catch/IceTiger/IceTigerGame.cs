/*
 * Describes Ice Tiger to the rest of the program through one GameModule, which joins its scene
 * builder, content, icon, layer, players and how-to text. Build, Content and Icon are passed as
 * methods for the module's user to call.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.IceTiger.AutoPlay;
using TenRoll.Game.Games.Catch.IceTiger.Content;
using TenRoll.Game.Games.Catch.IceTiger.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>Game 6, Ice Tiger: tap the cubs as they rise out of the ice.</summary>
public static class IceTigerGame
{
    public const string SceneName = "Ice Tiger";

    /// <summary>
    /// Must stay above Module, whose initialiser reads it: in the other order Module would hold a
    /// null record.
    /// </summary>
    public static readonly ResultRecord Record = new ResultRecord("IceTiger");

    /// <summary>
    /// Player is a factory because an IceTigerPlayer keeps its own list of cubs and their timings,
    /// so each call gives a fresh one.
    /// </summary>
    public static readonly GameModule Module = new()
    {
        Id = 6,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsLeft,
        Family = GameFamily.Catch,
        Title = "Ice Tiger",
        Colour = Color.FromHex("#4EA8DE"),
        Icon = IceTigerIcon.Draw,
        Build = IceTigerScene.Build,
        Content = IceTigerContent.Register,
        Layers = [new(11, IceTiger_PlayerContoller.CharacterLayer)],
        Player = () => new IceTigerPlayer(),
        PersonPlayer = hand => new PersonIceTiger(hand),
        HowTo = new HowToPlay("Tap the cubs as they pop out of the ice",
            HowToControl.Click("Click a cub before it sinks back")),
    };
}
