namespace TenRoll.Engine.Ads;

// The ad in front of the game: shown, counted down, rewarded, closed.
public sealed partial class AdNetwork
{
    private bool _closeRequested;
    private bool _leaveRequested;

    /// <summary>The full-screen ad, or the banner's advertiser page, in front of the game now.</summary>
    public AdUnit? Front { get; private set; }

    /// <summary>Whether the front ad may be closed now (an interstitial only after its countdown).</summary>
    public bool FrontClosable => Front switch
    {
        InterstitialAd i => i.ShownSeconds >= Options.InterstitialSeconds,
        null => false,
        _ => true,
    };

    /// <summary>The player taps the close button of the ad in front (ignored while it may not close yet).</summary>
    public void CloseFront()
    {
        if (FrontClosable) _closeRequested = true;
    }

    /// <summary>The player taps the ad itself: off to the advertiser, and back to the game.</summary>
    public void FollowFront()
    {
        if (Front is InterstitialAd) _leaveRequested = true;
    }

    internal void Show(FullScreenAd ad)
    {
        if (ad.State != AdState.Loaded)
        {
            Queue(ad, AdEvent.FailedToShow, new AdError(AdError.NotReady, "The ad is not loaded"));
            return;
        }
        if (Front is not null)
        {
            Queue(ad, AdEvent.FailedToShow, new AdError(AdError.AlreadyShowing, "Another ad is showing"));
            return;
        }
        ad.State = AdState.Showing;
        AdsShown++;
        BringToFront(ad);
        Queue(ad, AdEvent.Opening);
        Log($"Ad \"{ad.UnitId}\" shows in front of the game");
    }

    /// <summary>A tap on a banner strip opens the advertiser's page over the game.</summary>
    internal void OpenBannerPage(BannerView banner)
    {
        if (Front is not null || !banner.IsOnScreen) return;
        BringToFront(banner);
        Queue(banner, AdEvent.Opening);
    }

    private void BringToFront(AdUnit ad)
    {
        Front = ad;
        ad.ShownSeconds = 0f;
        _closeRequested = false;
        _leaveRequested = false;
        _host.SuspendFrames(this);
        _overlay.ShowFront(ad);
    }

    private void AdvanceFront(float realSeconds)
    {
        var ad = Front;
        if (ad is null) return;
        ad.ShownSeconds += realSeconds;
        if (ad is RewardedAd rewarded && !rewarded.RewardEarned && ad.ShownSeconds >= Options.RewardSeconds)
        {
            rewarded.RewardEarned = true;
            Queue(ad, AdEvent.RewardEarned, rewarded.Reward);
        }
        if (_leaveRequested)
        {
            Queue(ad, AdEvent.LeavingApplication);
            Close(ad);
            return;
        }
        if (_closeRequested || ShouldEnd(ad)) Close(ad);
        else _overlay.UpdateFront(ad);
    }

    private bool ShouldEnd(AdUnit ad) => ad switch
    {
        RewardedAd r => r.RewardEarned && ad.ShownSeconds >= Options.RewardSeconds + Options.RewardLingerSeconds,
        InterstitialAd => Options.CompletesByItself && ad.ShownSeconds >= Options.InterstitialSeconds,
        _ => Options.CompletesByItself && ad.ShownSeconds >= Options.BannerPageSeconds,
    };

    private void Close(AdUnit ad)
    {
        if (ad is FullScreenAd) ad.State = AdState.Used;
        LeaveFront();
        Queue(ad, AdEvent.Closed);
        Log($"Ad \"{ad.UnitId}\" closed after {ad.ShownSeconds:0.0} s");
    }

    private void LeaveFront()
    {
        Front = null;
        _closeRequested = false;
        _leaveRequested = false;
        _host.ResumeFrames(this);
        _overlay.HideFront();
    }
}
