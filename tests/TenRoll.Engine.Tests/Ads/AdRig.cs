/*
 * Gives the ad tests a host, a simulated ad network and one list of events as short strings. A
 * test creates an ad from Network, usually passes it through Loaded and then Watch, shows it, and
 * steps Host to let time pass. The order matters because Loaded clears Events.
 */
using TenRoll.Engine.Ads;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Tests.Rendering;

namespace TenRoll.Engine.Tests.Ads;

/// <summary>A headless host with the simulated network installed, and a record of every ad event.</summary>
internal sealed class AdRig : IDisposable
{
    public AdRig(AdsMode mode = AdsMode.Ok, bool completesByItself = true)
    {
        Host = TestHosts.Create();
        Host.Scenes.LoadNow("Main");
        Network = AdNetwork.Install(Host, new AdNetworkOptions { Mode = mode, CompletesByItself = completesByItself });
    }

    public Host Host { get; }
    public AdNetwork Network { get; }
    public List<string> Events { get; } = [];

    /// <summary>
    /// Subscribes by the ad's kind and returns it, so the call can wrap a creation. Entries carry
    /// no sender: with two watched ads only their order and codes tell them apart.
    /// </summary>
    public T Watch<T>(T ad) where T : AdUnit
    {
        ad.OnAdLoaded += (_, _) => Events.Add("loaded");
        ad.OnAdFailedToLoad += (_, e) => Events.Add("failed:" + e.Code);
        if (ad is FullScreenAd f)
        {
            f.OnAdOpening += (_, _) => Events.Add("opening");
            f.OnAdClosed += (_, _) => Events.Add("closed");
            f.OnAdFailedToShow += (_, e) => Events.Add("failedToShow:" + e.Code);
            f.OnAdLeavingApplication += (_, _) => Events.Add("leaving");
        }
        if (ad is RewardedAd r) r.OnUserEarnedReward += (_, _) => Events.Add("reward");
        if (ad is BannerView b)
        {
            b.OnAdOpening += (_, _) => Events.Add("opening");
            b.OnAdClosed += (_, _) => Events.Add("closed");
        }
        return ad;
    }

    public T Loaded<T>(T ad) where T : AdUnit
    {
        ad.Load(new AdRequest());
        // Long enough for Ok mode only; in Fail or Slow mode the assertion below fails.
        Host.RunSeconds(0.6);
        Assert.True(ad.IsLoaded());
        Events.Clear();
        return ad;
    }

    /// <summary>A click where a player would tap that entity, through the UI's routing.</summary>
    public void Tap(Entity entity)
    {
        var point = Host.Ui.ScreenPointOf(entity);
        Host.Input.MovePointer(point);
        // Press and release each get a frame of their own, so the UI sees the button go down and
        // then up.
        Host.Input.PressPointer(point);
        Host.Step(1f / 60f);
        Host.Input.ReleasePointer();
        Host.Step(1f / 60f);
    }

    public void Dispose() => Host.Dispose();
}
