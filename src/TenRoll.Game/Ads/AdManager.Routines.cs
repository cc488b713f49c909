/*
 * Creates, loads and shows the ads in routines that the manager's request and show methods start
 * after stopping any other. A request routine puts a new ad object in a shared field and hooks up
 * its handlers; a show routine polls that field until the ad is loaded. A show thus relies on an
 * earlier request.
 */
using System.Collections;
using TenRoll.Engine.Ads;

namespace TenRoll.Game.Ads;

// The request and show routines: each does its work at once and ends after a frame, unless it
// waits for its ad to load.
public partial class AdManager
{
    public IEnumerator _RequestInterstitial()
    {
        screenAd = Network.CreateInterstitial(InterstitialID);
        screenAd.Load(new AdRequest());
        screenAd.OnAdFailedToLoad += HandleOnInterstitialAdAdFailedToLoad;
        screenAd.OnAdOpening += HandleOnInterstitialAdAdOpened;
        screenAd.OnAdClosed += HandleOnInterstitialAdClosed;
        screenAd.OnAdLeavingApplication += HandleOnInterstitialAdAdLeavingApplication;
        // All the work stands before this yield, so being stopped here, as by the second request
        // in AllRequest, loses nothing.
        yield return null;
    }

    public IEnumerator _RequestReward()
    {
        rewardedAd = Network.CreateRewarded(rewardID);
        rewardedAd.OnAdFailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.OnAdOpening += HandleRewardedAdOpening;
        rewardedAd.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.Load(new AdRequest());
        yield return null;
    }

    public IEnumerator _ShowScreenAd()
    {
        while (screenAd is null || !screenAd.IsLoaded()) yield return null;
        // Time stops only after the wait, so the game runs on while the ad loads.
        Host.Time.TimeScale = 0f;
        screenAd.Show();
    }

    /// <summary>
    /// ShowRewardAd checks for a loaded ad before starting this, so the wait normally passes at
    /// once.
    /// </summary>
    public IEnumerator _ShowRewardAd()
    {
        while (rewardedAd is null || !rewardedAd.IsLoaded()) yield return null;
        Host.Time.TimeScale = 0f;
        rewardedAd.Show();
    }

    public IEnumerator _RequestBanner()
    {
        // A banner asked for again replaces the old strip rather than stacking a second one on it.
        banner?.Destroy();
        banner = Network.CreateBanner(topbannerID, AdSize.Banner, topPosition);
        banner.Load(new AdRequest());
        banner.OnAdLoaded += HandleOnAdLoaded;
        banner.OnAdClosed += HandleOnBannderAdClosed;
        yield return null;
    }

    public IEnumerator _RequestBannerBottom()
    {
        // The bottom strip has its own field, so replacing it leaves the top one alone.
        bottombanner?.Destroy();
        bottombanner = Network.CreateBanner(bannerID, AdSize.FullWidth, smartPosition);
        bottombanner.Load(new AdRequest());
        bottombanner.OnAdLoaded += HandleOnBottomAdLoaded;
        bottombanner.OnAdClosed += HandleOnBannderBottomAdClosed;
        yield return null;
    }
}
