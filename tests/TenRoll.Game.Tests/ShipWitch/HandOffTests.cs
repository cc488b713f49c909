/*
 * Checks that a lost round takes one diamond and that the play moves on to the next scene about
 * five seconds after the result.
 */
using TenRoll.Game.Flow;
using TenRoll.Game.Games.ShipWitch.Ship;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.ShipWitch;

public class HandOffTests
{
    [Theory]
    [InlineData("WitchGame")]
    [InlineData("ShipGame")]
    public void Five_seconds_after_the_result_the_play_moves_on_and_the_game_is_paid_for(string scene)
    {
        FishCtrl.colldierShip = false;
        using var game = new TestGame().Start();
        game.Host.Step(TimedScene.Frame);
        var play = game.Sequencer;
        // The game under test comes first and id 8 second, which makes Mosquito the scene expected
        // afterwards.
        play.randomNum = [GameCatalogue.Standard.FindByScene(scene)!.Id, 8, 1, 2, 3, 4, 5, 6, 7, 9];
        var diamonds = game.Energy.diamondSu;
        game.Host.Scenes.Load(scene);
        // Left alone the round is lost (the time runs out, or the boat meets a wall).
        for (var i = 0; i < 3000 && game.Host.Find("Failure") is null; i++) game.Host.Step(TimedScene.Frame);
        game.Host.RunFrames(2);
        Assert.Equal(scene, game.Host.Scenes.Active.Name);
        Assert.Equal(diamonds - 1, game.Energy.diamondSu);
        // Still too early to move on at 4.8 seconds, while the 0.3 seconds below carry the wait
        // past five.
        game.Host.RunSeconds(4.8);
        Assert.Equal(scene, game.Host.Scenes.Active.Name);
        game.Host.RunSeconds(0.3);
        Assert.Equal("Mosquito", game.Host.Scenes.Active.Name);
        Assert.Equal(1, play.gamePlayNum);
    }
}
