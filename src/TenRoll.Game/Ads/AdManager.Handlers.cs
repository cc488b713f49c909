using TenRoll.Engine.Ads;
using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Game.Energy;

namespace TenRoll.Game.Ads;

// What the ad network reports, handled on the main thread. Handlers stay on the ad objects they
// were added to: a reward earned on a rewarded ad that has since been replaced still counts.
public partial class AdManager
{
    public void HandleOnInterstitialAdAdFailedToLoad(object? sender, AdError args) => RequestInterstitial();

    public void HandleOnInterstitialAdAdOpened(object? sender, EventArgs args) => Host.Time.TimeScale = 1f;

    public void HandleOnInterstitialAdClosed(object? sender, EventArgs args)
    {
        Host.Time.TimeScale = 1f;
        RequestInterstitial();
    }

    public void HandleOnInterstitialAdAdLeavingApplication(object? sender, EventArgs args)
    {
        Host.Time.TimeScale = 1f;
        RequestInterstitial();
    }

    public void HandleRewardedAdFailedToLoad(object? sender, AdError args) => RequestReward();

    public void HandleRewardedAdOpening(object? sender, EventArgs args)
    {
        Host.Time.TimeScale = 1f;
        clickNum += 1;
        Host.Log.Info("영상확인 횟수 : " + clickNum);
        RequestReward();
    }

    public void HandleRewardedAdFailedToShow(object? sender, AdError args)
    {
        Host.Time.TimeScale = 1f;
        RequestReward();
    }

    /// <summary>Five diamonds, whatever the ad unit offers, with no upper limit; stored at once.</summary>
    public void HandleUserEarnedReward(object? sender, Reward args)
    {
        var energy = TimeManager.instance.Live();
        if (energy is null) return;
        energy.diamondSu += RewardDiamonds;
        energy.SaveEnergy();
    }

    public void HandleRewardedAdClosed(object? sender, EventArgs args)
    {
        Host.Time.TimeScale = 1f;
        RequestReward();
    }

    public void HandleOnAdLoaded(object? sender, EventArgs args) => banner?.Show();

    public void HandleOnBottomAdLoaded(object? sender, EventArgs args) => bottombanner?.Show();

    public void HandleOnBannderAdClosed(object? sender, EventArgs args) => RequestBanner();

    public void HandleOnBannderBottomAdClosed(object? sender, EventArgs args) => RequestBannerBottom();
}
