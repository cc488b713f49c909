/*
 * Describes Starship as a single GameModule value: its identity, its record, its look and the
 * functions that build the scene, register content and create players. Those functions are passed
 * as delegates, so initialising this class builds no scene and makes no player.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.Starship.AutoPlay;
using TenRoll.Game.Games.Classic.Starship.Content;
using TenRoll.Game.Games.Classic.Starship.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>Game 10, Starship: tilt to steer between the asteroids and tap to shoot the aliens.</summary>
public static class StarshipGame
{
    public const string SceneName = "Starship";

    /// <summary>
    /// Must stay above Module: static fields initialise in textual order, so below it Module would
    /// copy a null Record.
    /// </summary>
    public static readonly ResultRecord Record = new ResultRecord("Starship");

    /// <summary>
    /// SecondsUsed matches what the round clock stores, the round's length less the time left: a 30
    /// second round won with 12 left records 18.
    /// </summary>
    public static readonly GameModule Module = new()
    {
        Id = 10,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsUsed,
        Family = GameFamily.Classic,
        Title = "Starship",
        Colour = Color.FromHex("#3A0CA3"),
        Icon = StarshipIcon.Draw,
        Build = StarshipScene.Build,
        Content = StarshipContent.Register,
        Sounds = StarshipSoundRecipes.Register,
        Layers = [new(8, PlasmaBall.TargetLayer)],
        Player = () => new StarshipPlayer(),
        PersonPlayer = hand => new PersonStarship(hand),
        HowTo = new HowToPlay("Dodge the asteroids and shoot the aliens",
            HowToControl.Move("Move the mouse across the window to steer (or Left / Right, A / D)"),
            HowToControl.Click("Click the left or right half of the window to fire that gun"),
            HowToControl.Press("or type: left-hand letters fire the left gun, right-hand ones the right", "Q", "P")),
    };
}
