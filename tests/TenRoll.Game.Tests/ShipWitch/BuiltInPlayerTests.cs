/*
 * Lets the built-in player play the witch and ship rounds without a window and checks that a win
 * of 5 to 30 seconds is stored.
 */
using TenRoll.Game.Games.ShipWitch.Ship;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.ShipWitch;

public class BuiltInPlayerTests
{
    [Theory]
    [InlineData("WitchGame", "Withc", "WitchLevel", 3)]
    [InlineData("ShipGame", "Ship", "ShipLevel", 3)]
    [InlineData("ShipGame", "Ship", "ShipLevel", 11)]
    public void The_built_in_player_wins_the_round_headless(string scene, string prefix, string levelKey, int seed)
    {
        // The flag is static and outlives a game, so a value left by an earlier test would carry
        // over into this one.
        FishCtrl.colldierShip = false;
        using var game = new TestGame(seed, autoplay: true);
        game.Host.Scenes.LoadNow(scene);
        game.Host.RunSeconds(34);
        var store = game.Host.Settings;
        Assert.Equal("Success", store.GetString(prefix + "State"));
        Assert.InRange(store.GetFloat(prefix + "Time"), 5f, 30f);
        Assert.NotEqual("", store.GetString(levelKey));
    }
}
