using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Starship;

public class StarshipBuiltInPlayerTests
{
    // Fields where the player used to crash: into an alien swinging at its side, and into a rock
    // it was boxed in against while something flew alongside.
    [Theory]
    [InlineData(12)]
    [InlineData(19)]
    [InlineData(31)]
    [InlineData(42)]
    public void The_built_in_player_flies_clear_and_wins_the_round(int seed)
    {
        using var game = new TestGame(seed, autoplay: true).Start();
        game.Host.Step(1f / 60f);
        game.Host.Scenes.Load("Starship");
        var store = game.Host.Settings;
        // Only the first round counts: after a win the play goes on to other games.
        for (var frame = 0; frame < 40 * 60 && store.GetString("StarshipState") == ""; frame++) game.Host.Step(1f / 60f);
        Assert.Equal("Success", store.GetString("StarshipState"));
        Assert.InRange(store.GetFloat("StarshipTime"), 5f, 30f);
    }
}
