using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Ads;

/// <summary>
/// The built-in, simulated ad network: the game creates interstitial, rewarded and banner ad
/// objects here, loads and shows them, and hears back through their events. A load answers after
/// a short real-time delay, loaded or failed by the mode; a full-screen ad holds the scene's
/// frames while it is in front and is drawn over everything by <see cref="AdOverlay"/>.
/// </summary>
public sealed partial class AdNetwork : IFrameSystem
{
    private readonly Host _host;
    private readonly List<AdUnit> _loading = [];
    private readonly List<double> _loadDue = [];
    private List<PendingAdEvent> _events = [];
    private List<PendingAdEvent> _raising = [];
    private readonly AdOverlay _overlay;

    public AdNetwork(Host host, AdNetworkOptions options)
    {
        _host = host;
        Options = options;
        _overlay = new AdOverlay(host, this);
    }

    /// <summary>The network installed on the host, or a fresh one that answers every load.</summary>
    public static AdNetwork Of(Host host) =>
        host.GetSystem<AdNetwork>() ?? Install(host, new AdNetworkOptions { CompletesByItself = host.Headless });

    public static AdNetwork Install(Host host, AdNetworkOptions options)
    {
        var network = new AdNetwork(host, options);
        host.AddSystem(network);
        return network;
    }

    public AdNetworkOptions Options { get; }
    public AdsMode Mode => Options.Mode;

    public int LoadsStarted { get; private set; }
    public int AdsShown { get; private set; }

    /// <summary>Where the ad panel and the banner strips are drawn (for tests and the built-in player).</summary>
    public AdOverlay Overlay => _overlay;

    bool IFrameSystem.RunsWhileSuspended => true;

    void IFrameSystem.BeforeUpdate() => Step();

    public InterstitialAd CreateInterstitial(string unitId) => new(this, unitId);

    public RewardedAd CreateRewarded(string unitId) => new(this, unitId);

    public BannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new(this, unitId, size, position);

    internal void BeginLoad(AdUnit ad)
    {
        if (ad.State is AdState.Destroyed or AdState.Showing or AdState.Loading) return;
        ad.State = AdState.Loading;
        LoadsStarted++;
        var delay = Mode == AdsMode.Slow ? Options.SlowLoadSeconds : Options.LoadSeconds;
        _loading.Add(ad);
        _loadDue.Add(_host.Time.UnscaledTime + delay);
        if (ad is BannerView banner) BannerChanged(banner);
    }

    internal void Destroy(AdUnit ad)
    {
        if (ad.State == AdState.Destroyed) return;
        var i = _loading.IndexOf(ad);
        if (i >= 0)
        {
            _loading.RemoveAt(i);
            _loadDue.RemoveAt(i);
        }
        if (Front == ad) LeaveFront();
        ad.State = AdState.Destroyed;
        if (ad is BannerView banner) BannerChanged(banner);
    }

    internal void BannerChanged(BannerView banner) => _overlay.UpdateBanner(banner);

    private void Queue(AdUnit ad, AdEvent kind, EventArgs? args = null) => _events.Add(new PendingAdEvent(ad, kind, args ?? EventArgs.Empty));

    private void Step()
    {
        FinishLoads();
        AdvanceFront(_host.Time.UnscaledDeltaTime);
        RaiseEvents();
    }

    private void FinishLoads()
    {
        var now = _host.Time.UnscaledTime;
        for (var i = 0; i < _loading.Count; i++)
        {
            if (_loadDue[i] > now) continue;
            var ad = _loading[i];
            _loading.RemoveAt(i);
            _loadDue.RemoveAt(i);
            i--;
            if (Mode == AdsMode.Fail || string.IsNullOrWhiteSpace(ad.UnitId))
            {
                ad.State = AdState.Failed;
                Queue(ad, AdEvent.FailedToLoad, new AdError(AdError.NoFill, Mode == AdsMode.Fail ? "No fill" : "Invalid ad unit"));
            }
            else
            {
                ad.State = AdState.Loaded;
                Queue(ad, AdEvent.Loaded);
            }
            if (ad is BannerView banner) BannerChanged(banner);
        }
    }

    // Handlers often ask for more (a failed load loads again at once); what they queue is raised
    // at the next step, so a network that always fails answers once per load delay, never in a loop.
    private void RaiseEvents()
    {
        (_raising, _events) = (_events, _raising);
        for (var i = 0; i < _raising.Count; i++)
        {
            var e = _raising[i];
            try { e.Ad.Raise(e.Kind, e.Args); }
            catch (Exception ex) when (ex is not GameCodeException)
            {
                _host.ReportException(e.Ad, "ad event " + e.Kind, ex);
            }
        }
        _raising.Clear();
    }

    private void Log(string message) => _host.Log.Info(message);

    private readonly record struct PendingAdEvent(AdUnit Ad, AdEvent Kind, EventArgs Args);
}
