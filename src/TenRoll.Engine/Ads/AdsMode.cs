namespace TenRoll.Engine.Ads;

/// <summary>How the simulated ad network answers a load.</summary>
public enum AdsMode
{
    /// <summary>Every load succeeds after a short delay.</summary>
    Ok,

    /// <summary>Every load fails after a short delay (no fill).</summary>
    Fail,

    /// <summary>Every load succeeds, but only after several seconds.</summary>
    Slow,
}
