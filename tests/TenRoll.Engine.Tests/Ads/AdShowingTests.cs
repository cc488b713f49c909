/*
 * Follows ads from Show to their end, by stepping an AdRig's host and comparing the recorded
 * events with the expected order. Most tests set completesByItself to false, which stands for a
 * player who must close or follow the ad; the others let it end by itself. While an ad is in
 * front, the host's frames are suspended but the network still moves on.
 */
using TenRoll.Engine.Ads;

namespace TenRoll.Engine.Tests.Ads;

public class AdShowingTests
{
    [Fact]
    public void An_interstitial_holds_the_frames_opens_then_closes_by_itself_headless()
    {
        using var rig = new AdRig();
        // Loaded runs before Watch, so the load itself is not in the list and the first entry
        // belongs to the showing.
        var ad = rig.Watch(rig.Loaded(rig.Network.CreateInterstitial("unit")));
        var frames = rig.Host.Time.FrameCount;
        ad.Show();
        Assert.Empty(rig.Events); // reported from the network's step, never inside the call
        rig.Host.RunFrames(1);
        Assert.Equal(["opening"], rig.Events);
        Assert.True(rig.Host.FramesSuspended);
        Assert.True(rig.Network.Overlay.Panel!.ActiveInHierarchy);
        // With the one frame above this makes just under 3 seconds, and the 0.2 below goes past
        // them, so the close is pinned to about 3 seconds.
        rig.Host.RunSeconds(2.9);
        Assert.Equal(["opening"], rig.Events);
        // RunFrames and RunSeconds drove the host all this time, yet the game's frame count has
        // not moved since before Show.
        Assert.Equal(frames, rig.Host.Time.FrameCount);
        rig.Host.RunSeconds(0.2);
        Assert.Equal(["opening", "closed"], rig.Events);
        Assert.False(rig.Host.FramesSuspended);
        Assert.False(rig.Network.Overlay.Panel!.ActiveInHierarchy);
        Assert.False(ad.IsLoaded(), "an ad shows once");
    }

    [Fact]
    public void With_a_player_there_an_interstitial_waits_for_its_close_button()
    {
        using var rig = new AdRig(completesByItself: false);
        var ad = rig.Watch(rig.Loaded(rig.Network.CreateInterstitial("unit")));
        ad.Show();
        rig.Host.RunSeconds(1);
        Assert.False(rig.Network.Overlay.CloseButton!.ActiveInHierarchy);
        // Five seconds in all, well past the 3 at which the ad would close by itself. It is still
        // open, and by now its close button shows.
        rig.Host.RunSeconds(4);
        Assert.Equal(["opening"], rig.Events);
        Assert.True(rig.Network.Overlay.CloseButton!.ActiveInHierarchy);
        // Tap steps the host twice, so the close has been reported by the time it returns.
        rig.Tap(rig.Network.Overlay.CloseButton!);
        Assert.Equal(["opening", "closed"], rig.Events);
        Assert.False(rig.Host.FramesSuspended);
    }

    [Fact]
    public void Following_an_interstitial_leaves_the_app_and_closes_it()
    {
        using var rig = new AdRig(completesByItself: false);
        var ad = rig.Watch(rig.Loaded(rig.Network.CreateInterstitial("unit")));
        ad.Show();
        rig.Host.RunFrames(2);
        // The follow button can be used after two frames, while the close button is still hidden
        // after a second in the test above.
        rig.Tap(rig.Network.Overlay.FollowButton!);
        Assert.Equal(["opening", "leaving", "closed"], rig.Events);
    }

    [Fact]
    public void A_rewarded_ad_counts_down_rewards_then_closes()
    {
        using var rig = new AdRig(completesByItself: false);
        var ad = rig.Watch(rig.Loaded(rig.Network.CreateRewarded("unit")));
        ad.Show();
        rig.Host.RunSeconds(4.9);
        Assert.Equal(["opening"], rig.Events);
        // A tenth of a second is left of the five, and the panel says 1 s: the countdown rounds up
        // and does not show 0 early.
        Assert.Contains("reward: 1 s", rig.Network.Overlay.PanelText);
        rig.Host.RunSeconds(0.2);
        Assert.Equal(["opening", "reward"], rig.Events);
        // The reward comes first and the close follows within a second, without a tap.
        rig.Host.RunSeconds(1);
        Assert.Equal(["opening", "reward", "closed"], rig.Events);
        Assert.False(rig.Host.FramesSuspended);
    }

    [Fact]
    public void A_rewarded_ad_closed_early_gives_no_reward()
    {
        using var rig = new AdRig(completesByItself: false);
        var ad = rig.Watch(rig.Loaded(rig.Network.CreateRewarded("unit")));
        ad.Show();
        rig.Host.RunSeconds(2);
        rig.Tap(rig.Network.Overlay.CloseButton!);
        // Goes on to 7 seconds, past the 5 at which the reward is due, so a late one would be
        // caught.
        rig.Host.RunSeconds(5);
        Assert.Equal(["opening", "closed"], rig.Events);
        Assert.False(ad.RewardEarned);
    }

    [Fact]
    public void Showing_what_is_not_loaded_or_a_second_ad_fails_to_show()
    {
        using var rig = new AdRig();
        // Not watched, so its own opening stays out of the list compared below.
        var first = rig.Loaded(rig.Network.CreateInterstitial("a"));
        var second = rig.Watch(rig.Loaded(rig.Network.CreateRewarded("b")));
        var never = rig.Watch(rig.Network.CreateRewarded("c"));
        first.Show();
        second.Show();
        never.Show();
        rig.Host.RunFrames(1);
        Assert.Equal(["failedToShow:5", "failedToShow:4"], rig.Events); // another in front; never loaded
        Assert.Same(first, rig.Network.Front);
    }

    [Fact]
    public void Events_stay_with_the_object_they_were_added_to()
    {
        using var rig = new AdRig();
        var old = rig.Watch(rig.Loaded(rig.Network.CreateRewarded("unit")));
        old.Show();
        rig.Host.RunFrames(1);
        var newer = rig.Network.CreateRewarded("unit");
        // Loaded for the same unit while the old ad is in front, and not watched. If handlers
        // belonged to the unit and not to the object, a "loaded" would turn up in the list.
        newer.Load(new AdRequest());
        rig.Host.RunSeconds(7);
        Assert.Equal(["opening", "reward", "closed"], rig.Events);
        Assert.True(newer.IsLoaded());
    }
}
