namespace TenRoll.Engine.Ads;

/// <summary>How the simulated network behaves; all times are real seconds.</summary>
public sealed record AdNetworkOptions
{
    public AdsMode Mode { get; init; } = AdsMode.Ok;

    /// <summary>Ads close by themselves (headless runs and the built-in player): nobody is there to tap.</summary>
    public bool CompletesByItself { get; init; }

    public float LoadSeconds { get; init; } = 0.5f;
    public float SlowLoadSeconds { get; init; } = 4f;

    /// <summary>An interstitial's close button appears after this long.</summary>
    public float InterstitialSeconds { get; init; } = 3f;

    /// <summary>A rewarded ad counts down this long before it reports the reward.</summary>
    public float RewardSeconds { get; init; } = 5f;

    /// <summary>After the reward the ad stays this long, saying so, then closes.</summary>
    public float RewardLingerSeconds { get; init; } = 1f;

    /// <summary>An advertiser's page opened from a banner closes by itself after this long.</summary>
    public float BannerPageSeconds { get; init; } = 2f;
}
