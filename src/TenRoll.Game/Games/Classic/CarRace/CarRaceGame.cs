/*
 * Describes the car race to the rest of the game as one GameModule: its scene, record, layers,
 * players and instructions. Scene building, content and players are given as delegates, so
 * creating the module builds none of them. The two layer names come from the classes that use
 * them, which keeps the lookups by name in step.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.CarRace.AutoPlay;
using TenRoll.Game.Games.Classic.CarRace.Content;
using TenRoll.Game.Games.Classic.CarRace.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Classic.CarRace;

/// <summary>Game 9, Car Race: tilt to steer the car onto the treasures and past the buildings.</summary>
public static class CarRaceGame
{
    public const string SceneName = "CarRace";

    /// <summary>
    /// Must stay above Module: static fields are initialised in textual order, and Module would
    /// otherwise store a null record.
    /// </summary>
    public static readonly ResultRecord Record = new ResultRecord("CarRace");

    public static readonly GameModule Module = new()
    {
        Id = 9,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsUsed,
        Family = GameFamily.Classic,
        Title = "Car Race",
        Colour = Color.FromHex("#C1121F"),
        Icon = CarRaceIcon.Draw,
        Build = CarRaceScene.Build,
        Content = CarRaceContent.Register,
        Layers = [new(14, CarUserControl.BuildingsLayer), new(15, Treasure.CollectorLayer)],
        Player = () => new CarRacePlayer(),
        PersonPlayer = hand => new PersonCarRace(hand),
        HowTo = new HowToPlay("Steer onto the coins and treasures; do not hit the buildings",
            HowToControl.Move("Move the mouse across the window to steer"),
            HowToControl.Press("or hold Left / Right, or A / D", "Left", "Right", "A", "D")),
    };
}
