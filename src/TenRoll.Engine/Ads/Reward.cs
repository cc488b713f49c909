namespace TenRoll.Engine.Ads;

/// <summary>What the ad unit offers for watching to the end (the game may give something else).</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;
    public double Amount { get; } = amount;
}
