using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.AutoPlay;

/// <summary>The full built-in player, headless, on the seeds where a game once gave it trouble: it wins the round.</summary>
public class BuiltInPlayerWinTests
{
    // Starship's fields are the ones where the player used to crash: into an alien swinging at its
    // side, and into a rock it was boxed in against while something flew alongside. Those rounds
    // start as a play does, after the start scene.
    [Theory]
    [InlineData("WitchGame", 3, false)]
    [InlineData("ShipGame", 3, false)]
    [InlineData("ShipGame", 11, false)]
    [InlineData("Fruit Slice", 1, false)]
    [InlineData("Fruit Slice", 9, false)]
    [InlineData("Starship", 12, true)]
    [InlineData("Starship", 19, true)]
    [InlineData("Starship", 31, true)]
    [InlineData("Starship", 42, true)]
    public void The_built_in_player_wins_the_round(string scene, int seed, bool fromMain)
    {
        using var game = new TestGame(seed, autoplay: true);
        if (fromMain)
        {
            game.Start();
            game.Host.Step(1f / 60f);
        }
        game.Host.Scenes.LoadNow(scene);
        var record = GameCatalogue.Standard.FindByScene(scene)!.Record;
        var store = game.Host.Settings;
        // Only the first round counts: after a win the play goes on to other games.
        for (var frame = 0; frame < 40 * 60 && record.ReadState(store) == ""; frame++) game.Host.Step(1f / 60f);

        Assert.Equal(ResultRecord.Success, record.ReadState(store));
        Assert.InRange(record.ReadTime(store), 5f, 30f);
        Assert.NotEqual("", store.GetString(record.LevelKey));
    }
}
