/*
 * Describes the Ship game to the rest of the program as one GameModule: its identity, scene
 * builder, content registration, automatic players and instructions. The scene and the players are
 * given as delegates, so nothing of the round is built until they are called.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.ShipWitch.Ship.AutoPlay;
using TenRoll.Game.Games.ShipWitch.Ship.Content;
using TenRoll.Game.Games.ShipWitch.Ship.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>Game 3, Ship: tilt to steer the boat onto the fish and away from the walls.</summary>
public static class ShipGame
{
    public const string SceneName = "ShipGame";

    /// <summary>
    /// Must stay above Module: static fields are initialised in textual order, so Module would
    /// otherwise pick up null. ShipUIManager uses this same object as its record.
    /// </summary>
    public static readonly ResultRecord Record = new ResultRecord("Ship");

    public static readonly GameModule Module = new()
    {
        Id = 3,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsLeft,
        Family = GameFamily.ShipWitch,
        Title = "Ship",
        Colour = Color.FromHex("#1982C4"),
        Icon = ShipIcon.Draw,
        Build = ShipGameScene.Build,
        Content = ShipContent.Register,
        Player = () => new ShipPlayer(),
        PersonPlayer = hand => new PersonShip(hand),
        HowTo = new HowToPlay("Steer the boat onto the fish and away from the walls",
            HowToControl.Move("Move the mouse across the window to tilt: the middle is straight on"),
            HowToControl.Press("or hold Left / Right, or A / D", "Left", "Right", "A", "D")),
    };
}
