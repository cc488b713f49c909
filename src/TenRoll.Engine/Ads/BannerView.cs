namespace TenRoll.Engine.Ads;

/// <summary>
/// A strip along the top or bottom edge, drawn over the game once loaded and while visible.
/// Tapping it opens the advertiser's page in front of the game (opening), and coming back
/// from it closes the page (closed).
/// </summary>
public sealed class BannerView : AdUnit
{
    internal BannerView(AdNetwork network, string unitId, AdSize size, AdPosition position) : base(network, unitId)
    {
        Size = size;
        Position = position;
    }

    public AdSize Size { get; }
    public AdPosition Position { get; }

    /// <summary>Shown or hidden by the game; a banner is visible by default once it has loaded.</summary>
    public bool Visible { get; private set; } = true;

    /// <summary>Whether its strip is on screen now.</summary>
    public bool IsOnScreen => Visible && State == AdState.Loaded;

    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<EventArgs>? OnAdClosed;

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    private void SetVisible(bool visible)
    {
        if (State == AdState.Destroyed) return;
        Visible = visible;
        Network.BannerChanged(this);
    }

    internal override void Raise(AdEvent kind, EventArgs args)
    {
        if (kind == AdEvent.Opening) OnAdOpening?.Invoke(this, args);
        else if (kind == AdEvent.Closed) OnAdClosed?.Invoke(this, args);
        else base.Raise(kind, args);
    }
}
