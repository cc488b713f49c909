/*
 * Exercises the ad manager against a simulated ad network, whose "ok" or "fail" mode is chosen
 * when the game is built. Each test takes the game, manager and network from Started, calls the
 * manager directly, then runs simulated frames or seconds so that loads, openings and rewards can
 * happen. The results are read from the diamond balance, the settings store, the time scale and
 * the network's counters. The manager is reached through its static instance, so a game must have
 * started first.
 */
using TenRoll.Engine.Ads;
using TenRoll.Game.Ads;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Ads;

public class AdManagerTests
{
    /// <summary>
    /// A second runs before anything is returned, longer than the half-second load, so in "ok" mode
    /// the first ads are ready.
    /// </summary>
    private static (TestGame Game, AdManager Ads, AdNetwork Network) Started(string mode = "ok")
    {
        var game = new TestGame(ads: mode).Start();
        game.Host.RunSeconds(1);
        return (game, AdManager.Instance!, AdNetwork.Of(game.Host));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(38, 43)]
    public void Watching_a_rewarded_ad_to_its_reward_gives_five_diamonds_and_stores_them(int before, int after)
    {
        var (game, ads, network) = Started();
        using var _ = game;
        game.Energy.diamondSu = before;
        ads.ShowRewardAd();
        // The scale is zero straight after the call and back to 1 one frame later, so the two
        // checks need that single frame between them.
        Assert.Equal(0f, game.Host.Time.TimeScale);
        game.Host.RunFrames(1);
        Assert.Equal(1f, game.Host.Time.TimeScale); // the ad is opening
        game.Host.RunSeconds(6.2);
        Assert.Null(network.Front);
        Assert.Equal(after, game.Energy.diamondSu);
        Assert.Equal(after, game.Store.GetInt("Daimond"));
    }

    [Fact]
    public void Each_rewarded_ad_opening_counts_and_prepares_the_next_one()
    {
        var (game, ads, network) = Started();
        using var _ = game;
        var diamonds = game.Energy.diamondSu;
        for (var n = 1; n <= 2; n++)
        {
            // Kept from before the show, because the manager swaps in the next ad while this one
            // is still open.
            var shown = ads.rewardedAd;
            ads.ShowRewardAd();
            game.Host.RunFrames(1);
            Assert.Contains("영상확인 횟수 : " + n, game.Log.Lines);
            Assert.NotSame(shown, ads.rewardedAd);
            game.Host.RunSeconds(6.2);
            // Gives the replacement time to load; without a loaded ad the next pass would show
            // nothing.
            game.Host.RunSeconds(1);
        }
        Assert.Equal(2, ads.clickNum);
        Assert.Equal(diamonds + 10, game.Energy.diamondSu);
    }

    [Fact]
    public void A_rewarded_ad_closed_before_the_reward_gives_nothing_and_a_new_one_is_asked_for()
    {
        var (game, ads, network) = Started();
        using var _ = game;
        var diamonds = game.Energy.diamondSu;
        ads.ShowRewardAd();
        game.Host.RunSeconds(1);
        // Counted after the ad has opened, since opening already starts a load; the one extra load
        // expected below then comes from closing.
        var loads = network.LoadsStarted;
        Tap(game, network.Overlay.CloseButton!);
        // Longer than the 6.2 seconds that earn a reward elsewhere, so an unchanged balance shows
        // that closing early forfeited it.
        game.Host.RunSeconds(7);
        Assert.Equal(diamonds, game.Energy.diamondSu);
        Assert.Equal(loads + 1, network.LoadsStarted);
        Assert.True(ads.rewardedAd!.IsLoaded());
        Assert.Equal(1f, game.Host.Time.TimeScale);
    }

    [Fact]
    public void A_rewarded_ad_that_is_not_loaded_shows_nothing_and_is_asked_for()
    {
        var (game, ads, network) = Started("fail");
        using var _ = game;
        var asked = ads.rewardedAd;
        ads.ShowRewardAd();
        Assert.NotSame(asked, ads.rewardedAd);
        Assert.Equal(1f, game.Host.Time.TimeScale);
        game.Host.RunSeconds(3);
        Assert.Null(network.Front);
        Assert.Equal(0, network.AdsShown);
    }

    [Fact]
    public void An_interstitial_asked_for_before_it_loaded_shows_once_it_has()
    {
        var (game, ads, network) = Started();
        using var _ = game;
        ads.RequestInterstitial();
        ads.ShowScreenAd();
        game.Host.RunSeconds(0.3);
        Assert.Null(network.Front);
        // The checks stand at 0.3 and 0.7 seconds, on either side of the half-second load.
        game.Host.RunSeconds(0.4);
        Assert.IsType<InterstitialAd>(network.Front);
    }

    [Fact]
    public void Another_request_cancels_an_interstitial_still_waiting_to_load()
    {
        var (game, ads, network) = Started();
        using var _ = game;
        ads.RequestInterstitial();
        ads.ShowScreenAd();
        // This request drops the pending show but not the load: the interstitial ends up loaded
        // and unshown.
        ads.RequestReward();
        game.Host.RunSeconds(2);
        Assert.True(ads.screenAd!.IsLoaded());
        Assert.Null(network.Front);
    }

    [Fact]
    public void Failed_loads_are_asked_for_again_at_once_and_a_show_never_holds_the_game()
    {
        var (game, ads, network) = Started("fail");
        using var _ = game;
        var loads = network.LoadsStarted;
        ads.ShowScreenAd();
        game.Host.RunSeconds(2.1);
        // In 2.1 seconds each ad can finish about four half-second loads, so two ads give about 8;
        // the range leaves room for frame timing.
        Assert.InRange(network.LoadsStarted - loads, 6, 10); // both ads, once per half-second load
        Assert.Null(network.Front);
        Assert.Equal(1f, game.Host.Time.TimeScale);
    }

    [Fact]
    public void The_ad_manager_outlives_the_scenes_and_a_later_copy_removes_itself()
    {
        var (game, ads, _) = Started();
        using var __ = game;
        game.Host.Scenes.Load("Main");
        game.Host.RunFrames(2);
        Assert.Same(ads, AdManager.Instance);
        var all = new List<AdManager>();
        game.Host.FindObjectsOfType(all);
        Assert.Single(all);
    }

    /// <summary>
    /// Press and release fall in separate frames, so the UI sees each edge of the tap.
    /// </summary>
    private static void Tap(TestGame game, TenRoll.Engine.Core.Entity target)
    {
        var point = game.Host.Ui.ScreenPointOf(target);
        game.Host.Input.MovePointer(point);
        game.Host.Input.PressPointer(point);
        game.Host.RunFrames(1);
        game.Host.Input.ReleasePointer();
        game.Host.RunFrames(1);
    }
}
