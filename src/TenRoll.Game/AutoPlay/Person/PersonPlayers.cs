namespace TenRoll.Game.AutoPlay.Person;

/// <summary>The players of the ten games held to a person's limits; the main and results screens stay as they are.</summary>
public static class PersonPlayers
{
    public static void Add(AutoPlayer player, PersonHand hand)
    {
        player.Add("WitchGame", new PersonWitch(hand));
        player.Add(Scenes.IceTigerScene.Name, new PersonIceTiger(hand));
        player.Add(Scenes.GrillingMeatScene.Name, new PersonGrillingMeat(hand));
        player.Add(Scenes.SceneNames.Mosquito, new PersonMosquito(hand));
        player.Add(Scenes.FruitSliceScene.Name, new PersonFruitSlice(hand));
        player.Add(Scenes.SceneNames.Basketball, new PersonBasketball(hand));
        player.Add(Scenes.CatchPangScene.Name, new PersonCatchPang(hand));
        player.Add(Scenes.CarRaceScene.Name, new PersonCarRace(hand));
        player.Add("ShipGame", new PersonShip(hand));
        player.Add(Scenes.StarshipScene.Name, new PersonStarship(hand));
    }
}
