using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Games.Catch.IceTiger;
using TenRoll.Game.Games.Classic.BasketballFreeThrow;
using TenRoll.Game.Games.Classic.CarRace;
using TenRoll.Game.Games.Classic.Mosquito;
using TenRoll.Game.Games.Classic.Starship;
using TenRoll.Game.Games.Fruit.FruitSlice;
using TenRoll.Game.Games.ShipWitch.Ship;
using TenRoll.Game.Games.ShipWitch.Witch;

namespace TenRoll.Game.Games;

/// <summary>
/// The collection's games in game-id order. The catalogue, the main screen's cards, the scene
/// registry, the built-in players and the results are all read from here: a new game is its
/// folder under Games and one more line at the end of this list.
/// </summary>
public static class GameList
{
    public static IReadOnlyList<GameModule> All { get; } =
    [
        WitchGame.Module,
        FruitSliceGame.Module,
        ShipGame.Module,
        GrillingMeatGame.Module,
        CatchPangGame.Module,
        IceTigerGame.Module,
        BasketballGame.Module,
        MosquitoGame.Module,
        CarRaceGame.Module,
        StarshipGame.Module,
    ];
}
