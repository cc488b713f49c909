/*
 * Declares the game as one static GameModule: its identity, record, scene builder, sounds,
 * automatic players and how-to text. The builder and the player factories are stored as delegates,
 * so nothing is built or created until the module's user calls them.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.Mosquito.AutoPlay;
using TenRoll.Game.Games.Classic.Mosquito.Content;
using TenRoll.Game.Games.Classic.Mosquito.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Classic.Mosquito;

/// <summary>Game 8, Mosquito: slap the insects as they grow and fly about.</summary>
public static class MosquitoGame
{
    public const string SceneName = "Mosquito";

    public static readonly ResultRecord Record = new ResultRecord("Mosquito");

    /// <summary>
    /// Static fields are initialised in the order they are written, so Record has to stay above
    /// Module. Below it, Module would take a null Record.
    /// </summary>
    public static readonly GameModule Module = new()
    {
        Id = 8,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsUsed,
        Family = GameFamily.Classic,
        Title = "Mosquito",
        Colour = Color.FromHex("#8AC926"),
        Icon = MosquitoIcon.Draw,
        Build = MosquitoScene.Build,
        Layers = [new(8, PlayerController.InsectsLayer)],
        Sounds = MosquitoSoundRecipes.Register,
        Player = () => new MosquitoPlayer(),
        PersonPlayer = hand => new PersonMosquito(hand),
        HowTo = new HowToPlay("Slap the insects as they fly about",
            HowToControl.Click("Click an insect (striped ones count double)")),
    };
}
