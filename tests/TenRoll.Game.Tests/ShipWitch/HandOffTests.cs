using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.ShipWitch;

public class HandOffTests
{
    [Theory]
    [InlineData("WitchGame")]
    public void Five_seconds_after_the_result_the_play_moves_on_and_the_game_is_paid_for(string scene)
    {
        using var game = new TestGame().Start();
        game.Host.Step(TimedScene.Frame);
        var play = game.Sequencer;
        play.randomNum = [GameCatalogue.FindByScene(scene)!.Id, 8, 1, 2, 3, 4, 5, 6, 7, 9];
        var diamonds = game.Energy.diamondSu;
        game.Host.Scenes.Load(scene);
        game.Host.RunSeconds(4.5);
        // Time runs out on the round; the result panel and its countdown follow.
        game.Host.RunSeconds(31);
        Assert.Equal(scene, game.Host.Scenes.Active.Name);
        Assert.Equal(diamonds - 1, game.Energy.diamondSu);
        game.Host.RunSeconds(5);
        Assert.Equal("Mosquito", game.Host.Scenes.Active.Name);
        Assert.Equal(1, play.gamePlayNum);
    }
}
