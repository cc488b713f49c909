/*
 * Describes the Witch game in one static GameModule, which ties together its scene builder,
 * content and sound registration, players and how-to text. The working parts are handed over as
 * delegates, so setting up the module creates no scene and no player. Record is shared with
 * WitchUIManager, and HowToCards looks the module up by its scene name when a scene loads.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.ShipWitch.Witch.AutoPlay;
using TenRoll.Game.Games.ShipWitch.Witch.Content;
using TenRoll.Game.Games.ShipWitch.Witch.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.ShipWitch.Witch;

/// <summary>Game 1, Witch: tap anywhere as often as possible while the witch's room reacts to the score.</summary>
public static class WitchGame
{
    public const string SceneName = "WitchGame";

    // The prefix really is "Withc"; only the grade key is spelt "WitchLevel".
    public static readonly ResultRecord Record = new ResultRecord("Withc", "WitchLevel");

    /// <summary>
    /// Must stay below Record: static fields are initialised in textual order, so above it Module
    /// would take a null Record.
    /// </summary>
    public static readonly GameModule Module = new()
    {
        Id = 1,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsLeft,
        Family = GameFamily.ShipWitch,
        Title = "Witch",
        Colour = Color.FromHex("#6A4C93"),
        Icon = WitchIcon.Draw,
        Build = WitchGameScene.Build,
        Content = WitchContent.Register,
        Sounds = WitchSoundRecipes.Register,
        Player = () => new WitchPlayer(),
        PersonPlayer = hand => new PersonWitch(hand),
        HowTo = new HowToPlay("Tap as often as you can: every tap stirs the witch's pot",
            HowToControl.Click("Click anywhere, as fast as you can"),
            HowToControl.Press("or drum Space and the letter keys with both hands", "Space", "F", "J")),
    };
}
