/*
 * Plays a whole round with autoplay on, for two seeds, and checks what is stored; 34 seconds cover
 * the four-second count-down and the full 30-second clock.
 */
namespace TenRoll.Game.Tests.Fruit;

public sealed class FruitBuiltInPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void The_built_in_player_sweeps_the_pointer_through_the_fruits_and_wins(int seed)
    {
        using var round = new FruitRound(seed, autoplay: true);
        round.Host.RunSeconds(34);
        var store = round.Game.Store;
        Assert.Equal("Success", store.GetString("FruitState"));
        Assert.InRange(store.GetFloat("FruitTime"), 5f, 20f);
        Assert.NotEqual("", store.GetString("FruitLevel"));
        Assert.Equal("3000", store.GetString("FruitScore"));
    }
}
