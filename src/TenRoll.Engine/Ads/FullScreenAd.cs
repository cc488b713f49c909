namespace TenRoll.Engine.Ads;

/// <summary>An ad that covers the whole window while it shows, holding the game's frames.</summary>
public abstract class FullScreenAd : AdUnit
{
    private protected FullScreenAd(AdNetwork network, string unitId) : base(network, unitId) { }

    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<EventArgs>? OnAdClosed;
    public event EventHandler<AdError>? OnAdFailedToShow;

    /// <summary>The player followed the ad to the advertiser.</summary>
    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    /// <summary>Puts a loaded ad in front; an ad that is not loaded reports failed-to-show instead.</summary>
    public void Show() => Network.Show(this);

    internal override void Raise(AdEvent kind, EventArgs args)
    {
        switch (kind)
        {
            case AdEvent.Opening:
                OnAdOpening?.Invoke(this, args);
                break;
            case AdEvent.Closed:
                OnAdClosed?.Invoke(this, args);
                break;
            case AdEvent.FailedToShow:
                OnAdFailedToShow?.Invoke(this, (AdError)args);
                break;
            case AdEvent.LeavingApplication:
                OnAdLeavingApplication?.Invoke(this, args);
                break;
            default:
                base.Raise(kind, args);
                break;
        }
    }
}
