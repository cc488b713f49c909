namespace TenRoll.Engine.Ads;

/// <summary>A full-window ad that counts down and then reports the reward before it closes.</summary>
public sealed class RewardedAd : FullScreenAd
{
    internal RewardedAd(AdNetwork network, string unitId) : base(network, unitId) { }

    /// <summary>What the ad unit itself offers.</summary>
    public Reward Reward { get; } = new("reward", 1);

    public bool RewardEarned { get; internal set; }

    public event EventHandler<Reward>? OnUserEarnedReward;

    internal override void Raise(AdEvent kind, EventArgs args)
    {
        if (kind == AdEvent.RewardEarned) OnUserEarnedReward?.Invoke(this, (Reward)args);
        else base.Raise(kind, args);
    }
}
