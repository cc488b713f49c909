namespace TenRoll.Engine.Ads;

public static class AdsModes
{
    /// <summary>"ok", "fail" or "slow", as the command line spells them.</summary>
    public static AdsMode Parse(string? text) => text switch
    {
        null or "" or "ok" => AdsMode.Ok,
        "fail" => AdsMode.Fail,
        "slow" => AdsMode.Slow,
        _ => throw new ArgumentException($"Ads mode must be ok, fail or slow, not \"{text}\"", nameof(text)),
    };
}
