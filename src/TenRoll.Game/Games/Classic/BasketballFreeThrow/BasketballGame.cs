/*
 * Registers the basketball game with the rest of the program as a single static module, tying its
 * scene builder, record, icon and ball layer to the factories that make its two automatic players.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.AutoPlay;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.Content;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow;

/// <summary>Game 7, Basketball: drag a ball and throw it into the hoop.</summary>
public static class BasketballGame
{
    public const string SceneName = "Basketball";

    public static readonly ResultRecord Record = new ResultRecord("Basketball");

    /// <summary>
    /// Static fields are initialised from top to bottom, so Record has to stay above this one or
    /// the module would hold null. The layer name comes from the same constant that the ball
    /// templates and BallDetector look up.
    /// </summary>
    public static readonly GameModule Module = new()
    {
        Id = 7,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsUsed,
        Family = GameFamily.Classic,
        Title = "Basketball",
        Colour = Color.FromHex("#F3722C"),
        Icon = BasketballIcon.Draw,
        Build = BasketballScene.Build,
        Layers = [new(9, Basketball.BallsLayer)],
        Player = () => new BasketballPlayer(),
        PersonPlayer = hand => new PersonBasketball(hand),
        HowTo = new HowToPlay("Throw the ball into the hoop",
            HowToControl.Drag("Press on the ball, drag and let go: the longer the drag, the further the throw")),
    };
}
