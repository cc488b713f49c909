using TenRoll.Engine.Ads;
using TenRoll.Game.Ads;
using TenRoll.Game.Tests.EndToEnd;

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
        Assert.InRange(game.Energy.currFreeTime - stored().Item2, -0.05f, 0.05f);
        Assert.Equal("2025-05-14 12:00:00", stored().Item3);

        // The recharge clock runs out.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Energy.currFreeTime = 0.001f;
        game.Host.RunFrames(1);
        Assert.Equal((40, 420f, "2025-05-14 12:01:00"), stored());

        // A rewarded ad pays out.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        AdManager.Instance!.HandleUserEarnedReward(null, new Reward("reward", 1));
        Assert.Equal(45, stored().Item1);
        Assert.Equal("2025-05-14 12:02:00", stored().Item3);
    }
}
