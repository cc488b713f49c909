using TenRoll.Engine.Ads;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Ads;

/// <summary>
/// The one place that loads and shows ads: the interstitial between games, the rewarded ad that
/// gives diamonds, and the two banners the scenes may ask for. It outlives every scene. At most
/// one of its routines runs at a time: each request or show first stops the others, which also
/// cancels a show still waiting for its ad to load.
/// </summary>
public partial class AdManager : Behaviour
{
    public const int RewardDiamonds = 5;

    public static AdManager? Instance;

    public string bannerID = "tenroll-banner-bottom";
    public string topbannerID = "tenroll-banner-top";
    public string InterstitialID = "tenroll-interstitial";
    public string rewardID = "tenroll-rewarded";
    public string test_bannderID = "test-banner";
    public string test_InterstitialID = "test-interstitial";
    public string test_rewardID = "test-rewarded";

    public RewardedAd? rewardedAd;
    public InterstitialAd? screenAd;
    public BannerView? banner;
    public BannerView? bottombanner;
    public int clickNum;
    public AdPosition topPosition = AdPosition.Top;
    public AdPosition smartPosition = AdPosition.Bottom;

    private readonly List<AdManager> _found = [];

    private AdNetwork Network => AdNetwork.Of(Host);

    protected override void OnCreate()
    {
        _found.Clear();
        Host.FindObjectsOfType(_found);
        var alone = _found.Count == 1;
        _found.Clear();
        if (alone)
        {
            Host.DontDestroyOnLoad(Entity);
            if (!Instance.IsAlive()) Instance = this;
            return;
        }
        // A later start scene brings its own copy; the one already living keeps serving.
        Enabled = false;
        Host.Destroy(Entity);
    }

    protected override void OnStart()
    {
        RequestInterstitial();
        RequestReward();
    }

    public void RequestInterstitial()
    {
        StopAllRoutines();
        StartRoutine(_RequestInterstitial());
    }

    public void RequestReward()
    {
        StopAllRoutines();
        StartRoutine(_RequestReward());
    }

    /// <summary>Both ads again (for the scenes).</summary>
    public void AllRequest()
    {
        RequestInterstitial();
        RequestReward();
    }

    public void ShowScreenAd()
    {
        StopAllRoutines();
        StartRoutine(_ShowScreenAd());
    }

    /// <summary>Shows the rewarded ad if one is loaded; otherwise asks for one and shows nothing.</summary>
    public void ShowRewardAd()
    {
        if (rewardedAd is null || !rewardedAd.IsLoaded())
        {
            RequestReward();
            return;
        }
        StopAllRoutines();
        StartRoutine(_ShowRewardAd());
    }

    public void RequestBanner()
    {
        StopAllRoutines();
        StartRoutine(_RequestBanner());
    }

    public void RequestBannerBottom()
    {
        StopAllRoutines();
        StartRoutine(_RequestBannerBottom());
    }

    public void ToggleAd(bool active) => Toggle(banner, active);

    public void ToggleBottomAd(bool active) => Toggle(bottombanner, active);

    public void DestroyBannerAd() => banner?.Destroy();

    public void DestroyInterstitialAd() => screenAd?.Destroy();

    private static void Toggle(BannerView? view, bool active)
    {
        if (active) view?.Show();
        else view?.Hide();
    }
}
