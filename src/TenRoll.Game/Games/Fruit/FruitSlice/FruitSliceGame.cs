/*
 * Declares the game to the program as one module, joining its scene, content, icon, controls text
 * and automatic players under a single record.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Fruit.FruitSlice.AutoPlay;
using TenRoll.Game.Games.Fruit.FruitSlice.Content;
using TenRoll.Game.Games.Fruit.FruitSlice.Scenery;
using TenRoll.Game.HowTo;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>Game 2, Fruit Slice: swipe through the fruits thrown up to slice them.</summary>
public static class FruitSliceGame
{
    public const string SceneName = "Fruit Slice";

    /// <summary>
    /// Must stay above Module, whose initializer reads it; below, the module would receive null.
    /// FruitUIManager writes round results through this same object.
    /// </summary>
    public static readonly ResultRecord Record = new ResultRecord("Fruit");

    /// <summary>
    /// Player and PersonPlayer are factories that make a new player on each call. SecondsLeft
    /// matches what a won round stores, the clock's remaining time and not the time taken.
    /// </summary>
    public static readonly GameModule Module = new()
    {
        Id = 2,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsLeft,
        Family = GameFamily.Fruit,
        Title = "Fruit Slice",
        Colour = Color.FromHex("#F25F5C"),
        Icon = FruitSliceIcon.Draw,
        Build = FruitSliceScene.Build,
        Content = FruitContent.Register,
        Layers = [new(13, PlayerController_FruitSlice.FruitLayerName)],
        Player = () => new FruitSlicePlayer(),
        PersonPlayer = hand => new PersonFruitSlice(hand),
        HowTo = new HowToPlay("Slice the fruit thrown up into the air",
            HowToControl.Move("Move the mouse through the fruit: the blade follows it, no button needed")),
    };
}
