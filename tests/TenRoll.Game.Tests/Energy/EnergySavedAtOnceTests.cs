/*
 * Checks that the diamond count, recharge clock and time stamp reach the store at the moment the
 * count changes, not only when the app is left. One test takes a single play through a charge, a
 * recharge and a reward; the other reloads the main screen and expects the saved count to survive.
 */
using TenRoll.Engine.Ads;
using TenRoll.Game.Ads;
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.EndToEnd;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Energy;

public class EnergySavedAtOnceTests
{
    [Fact]
    public void Each_diamond_charged_credited_or_rewarded_is_in_the_store_with_its_clock_and_time_at_once()
    {
        using var play = new WholePlay(seed: 5);
        var game = play.Game;
        var stored = () => (game.Store.GetInt("Daimond"), game.Store.GetFloat("OverTime"), game.Store.GetString("PlayEndTime"));

        // The first game's result panel takes its diamond.
        Assert.True(play.RunUntil(() => game.Energy.diamondSu == 39));
        Assert.Equal(39, stored().Item1);
        // The live clock may run on for a few frames after the save, so a small difference is
        // allowed.
        Assert.InRange(game.Energy.currFreeTime - stored().Item2, -0.05f, 0.05f);
        // Running frames does not move the test's wall clock; only Advance does, so the stamp is
        // exact.
        Assert.Equal("2025-05-14 12:00:00", stored().Item3);

        // The recharge clock runs out.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        // Less than one frame of 1/60 s, so the next frame uses it up, adds the diamond and
        // refills the clock to 420 s.
        game.Energy.currFreeTime = 0.001f;
        game.Host.RunFrames(1);
        Assert.Equal((40, 420f, "2025-05-14 12:01:00"), stored());

        // A rewarded ad pays out.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        AdManager.Instance!.HandleUserEarnedReward(null, new Reward("reward", 1));
        // The payout is 5 diamonds although the reward's amount is 1, and it may pass the recharge
        // maximum of 40.
        Assert.Equal(45, stored().Item1);
        Assert.Equal("2025-05-14 12:02:00", stored().Item3);
    }

    [Theory]
    [InlineData("EndScene")]
    [InlineData("Mosquito")]
    public void The_main_screen_loading_again_keeps_the_stored_count(string via)
    {
        using var game = new TestGame(autoplay: false).Start();
        game.Host.RunFrames(30);
        game.Energy.diamondSu = 33;
        game.Energy.SaveEnergy();
        game.Host.Scenes.Load(via);
        game.Host.RunFrames(30);

        // "Main" makes a second energy keeper that removes itself; for its last frame it still updates.
        game.Host.Scenes.Load(GameCatalogue.MainScene);
        game.Host.RunFrames(30);

        Assert.Equal((33, 33), (game.Energy.diamondSu, game.Store.GetInt("Daimond")));
    }
}
