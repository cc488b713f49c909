using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Ads;

/// <summary>
/// Draws the simulated ads as UI on a canvas above every other: the full-window ad panel and the
/// banner strips. It lives with the long-lived objects, built on first use.
/// </summary>
public sealed partial class AdOverlay
{
    public const int SortOrder = 30000;

    private readonly Host _host;
    private readonly AdNetwork _network;
    private readonly Dictionary<BannerView, Entity> _strips = [];
    private readonly Dictionary<AdCreative, Sprite> _logos = [];
    private Entity? _root;
    private AdPanel _panel = null!;
    private int _nextCreative;
    private int _shownSecond = -1;
    private bool _shownClosable;

    internal AdOverlay(Host host, AdNetwork network)
    {
        _host = host;
        _network = network;
    }

    /// <summary>The full-window panel (active while an ad is in front).</summary>
    public Entity? Panel => _root.IsAlive() ? _panel.Root : null;

    /// <summary>The close button of the panel (active once the ad may be closed).</summary>
    public Entity? CloseButton => _root.IsAlive() ? _panel.Close : null;

    /// <summary>The panel's "learn more" button (interstitials).</summary>
    public Entity? FollowButton => _root.IsAlive() ? _panel.Follow : null;

    /// <summary>What the panel says now (headline, line and status), for logs and tests.</summary>
    public string PanelText => _root.IsAlive() ? $"{_panel.Headline.Text} | {_panel.Status.Text}" : "";

    public Entity? StripOf(BannerView banner) => _strips.GetValueOrDefault(banner);

    public AdCreative? CurrentCreative { get; private set; }

    internal void ShowFront(AdUnit ad)
    {
        EnsureBuilt();
        CurrentCreative = AdCreative.Stock[_nextCreative++ % AdCreative.Stock.Count];
        _panel.Fill(ad, CurrentCreative, LogoOf(CurrentCreative));
        _shownSecond = -1;
        _shownClosable = false;
        UpdateFront(ad);
        _panel.Root.SetActive(true);
    }

    internal void HideFront()
    {
        if (_root.IsAlive()) _panel.Root.SetActive(false);
    }

    /// <summary>Brings the countdown texts up to date; they change once a second, so this rarely allocates.</summary>
    internal void UpdateFront(AdUnit ad)
    {
        if (!_root.IsAlive()) return;
        var o = _network.Options;
        var closable = _network.FrontClosable;
        var length = ad switch
        {
            RewardedAd => o.RewardSeconds,
            InterstitialAd => o.InterstitialSeconds,
            _ => o.BannerPageSeconds,
        };
        var left = (int)MathF.Ceiling(MathF.Max(0f, length - ad.ShownSeconds));
        _panel.Ring.FillAmount = length <= 0f ? 0f : MathF.Max(0f, length - ad.ShownSeconds) / length;
        _panel.Progress.FillAmount = 1f - _panel.Ring.FillAmount;
        if (left == _shownSecond && closable == _shownClosable) return;
        _shownSecond = left;
        _shownClosable = closable;
        _panel.SetCountdown(ad, left, closable);
    }

    internal void UpdateBanner(BannerView banner)
    {
        if (banner.State == AdState.Destroyed)
        {
            if (_strips.Remove(banner, out var gone)) _host.Destroy(gone);
            return;
        }
        if (!banner.IsOnScreen && !_strips.ContainsKey(banner)) return;
        EnsureBuilt();
        if (!_strips.TryGetValue(banner, out var strip) || !strip.IsAlive())
        {
            var creative = AdCreative.Stock[_nextCreative++ % AdCreative.Stock.Count];
            strip = BannerStrip.Build(_host, _root!, banner, creative, LogoOf(creative), () => _network.OpenBannerPage(banner));
            _strips[banner] = strip;
        }
        strip.SetActive(banner.IsOnScreen);
    }

    private Sprite LogoOf(AdCreative creative)
    {
        if (!_logos.TryGetValue(creative, out var logo))
        {
            logo = new Sprite(creative.Logo());
            _logos[creative] = logo;
        }
        return logo;
    }

    private void EnsureBuilt()
    {
        if (_root.IsAlive()) return;
        _strips.Clear();
        _root = _host.CreateEntity("Ad Overlay");
        _host.DontDestroyOnLoad(_root);
        _root.Add<Canvas>().SortOrder = SortOrder;
        _panel = new AdPanel(_host, _root, _network);
    }
}
