namespace TenRoll.Engine.Ads;

/// <summary>A full-window ad between screens; the player closes it once its close button appears.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(AdNetwork network, string unitId) : base(network, unitId) { }
}
