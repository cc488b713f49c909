namespace TenRoll.Engine.Ads;

/// <summary>
/// One ad object of an ad unit: loaded through the network, then shown. Its events are raised on
/// the main thread from the network's step, never inside the call that caused them, and stay
/// with this object: a handler registered here still hears it after the game made a newer one.
/// </summary>
public abstract class AdUnit
{
    private protected AdUnit(AdNetwork network, string unitId)
    {
        Network = network;
        UnitId = unitId;
    }

    public AdNetwork Network { get; }
    public string UnitId { get; }
    public AdState State { get; internal set; }

    /// <summary>Real seconds in front of the game so far (while shown).</summary>
    public float ShownSeconds { get; internal set; }

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdError>? OnAdFailedToLoad;

    /// <summary>Starts loading; the network reports loaded or failed after its delay.</summary>
    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        Network.BeginLoad(this);
    }

    public bool IsLoaded() => State == AdState.Loaded;

    /// <summary>Frees the ad: a pending load is dropped and a shown ad leaves the screen, with no more events.</summary>
    public void Destroy() => Network.Destroy(this);

    internal virtual void Raise(AdEvent kind, EventArgs args)
    {
        switch (kind)
        {
            case AdEvent.Loaded:
                OnAdLoaded?.Invoke(this, args);
                break;
            case AdEvent.FailedToLoad:
                OnAdFailedToLoad?.Invoke(this, (AdError)args);
                break;
        }
    }

    public override string ToString() => $"{GetType().Name} \"{UnitId}\" ({State})";
}
