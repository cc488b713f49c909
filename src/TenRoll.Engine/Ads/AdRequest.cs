namespace TenRoll.Engine.Ads;

/// <summary>What a load asks for; the game sends it empty (no keywords, no targeting).</summary>
public sealed class AdRequest
{
    public IReadOnlyList<string> Keywords { get; init; } = [];
}
