/*
 * Describes the game to the rest of the program as one GameModule: its number, texts and colour,
 * and the delegates that build its scene, register its content and sounds, and create its
 * automatic players. Initialising the module only stores those delegates; their work happens when
 * the holder of the module calls them.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.GrillingMeat.AutoPlay;
using TenRoll.Game.Games.Catch.GrillingMeat.Content;
using TenRoll.Game.Games.Catch.GrillingMeat.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>Game 4, Grilling Meat: tap the pieces on the grill to turn them before they burn.</summary>
public static class GrillingMeatGame
{
    public const string SceneName = "GrillingMeat";

    /// <summary>
    /// GrillingMeat_UIManager returns this same instance as its record, so the module and the
    /// result screen share one.
    /// </summary>
    public static readonly ResultRecord Record = new ResultRecord("GrillingMeat");

    /// <summary>
    /// Must stay below Record: static fields initialise in textual order, and the module would
    /// otherwise take a null record.
    /// </summary>
    public static readonly GameModule Module = new()
    {
        Id = 4,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsLeft,
        Family = GameFamily.Catch,
        Title = "Grilling Meat",
        Colour = Color.FromHex("#B5651D"),
        Icon = GrillingMeatIcon.Draw,
        Build = GrillingMeatScene.Build,
        Content = GrillingMeatContent.Register,
        Sounds = GrillingMeatSoundRecipes.Register,
        Layers = [new(12, GrillingMeat_PlayerContoller.MeatLayer)],
        Player = () => new GrillingMeatPlayer(),
        PersonPlayer = hand => new PersonGrillingMeat(hand),
        HowTo = new HowToPlay("Turn each piece when its face is done, before either side burns",
            HowToControl.Click("Click a piece of meat to turn it over")),
    };
}
