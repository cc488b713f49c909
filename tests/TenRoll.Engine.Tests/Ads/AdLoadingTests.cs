/*
 * Checks when an ad answers a Load, by running an AdRig's host for simulated seconds and reading
 * the recorded events.
 */
using TenRoll.Engine.Ads;

namespace TenRoll.Engine.Tests.Ads;

public class AdLoadingTests
{
    [Theory]
    [InlineData(AdsMode.Ok, 0.4, 0.6, "loaded")]
    [InlineData(AdsMode.Fail, 0.4, 0.6, "failed:3")]
    [InlineData(AdsMode.Slow, 3.9, 4.1, "loaded")]
    public void A_load_answers_after_the_mode_s_delay(AdsMode mode, double before, double after, string answer)
    {
        using var rig = new AdRig(mode);
        var ad = rig.Watch(rig.Network.CreateInterstitial("unit"));
        ad.Load(new AdRequest());
        Assert.Empty(rig.Events);
        rig.Host.RunSeconds(before);
        Assert.Empty(rig.Events);
        // Runs on from the first stretch, so the total is the second number: in Ok mode nothing by
        // 0.4 seconds and the answer by 0.6.
        rig.Host.RunSeconds(after - before);
        Assert.Equal([answer], rig.Events);
        Assert.Equal(answer == "loaded", ad.IsLoaded());
    }

    [Fact]
    public void A_handler_that_loads_again_on_failure_retries_once_per_delay_not_in_a_loop()
    {
        using var rig = new AdRig(AdsMode.Fail);
        var ad = rig.Network.CreateRewarded("unit");
        var failures = 0;
        ad.OnAdFailedToLoad += (_, _) =>
        {
            failures++;
            ad.Load(new AdRequest());
        };
        ad.Load(new AdRequest());
        rig.Host.RunSeconds(2.1);
        // A failure comes about half a second after each load, which fits four times into 2.1
        // seconds; three are allowed for frame rounding. An answer given inside Load would never
        // let the handler finish.
        Assert.InRange(failures, 3, 4);
    }

    [Fact]
    public void A_destroyed_ad_never_answers()
    {
        using var rig = new AdRig();
        var ad = rig.Watch(rig.Network.CreateRewarded("unit"));
        ad.Load(new AdRequest());
        ad.Destroy();
        // Twice the usual delay, so an answer still on its way would have come.
        rig.Host.RunSeconds(1);
        Assert.Empty(rig.Events);
        Assert.Equal(AdState.Destroyed, ad.State);
    }
}
