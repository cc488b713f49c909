namespace TenRoll.Game.Flow;

/// <summary>
/// The clock text of a running round, which changes every frame: each hundredth of a second is
/// written once and kept, so a round's clock allocates nothing after its first pass.
/// </summary>
public static class ClockTextCache
{
    private const int MaxHundredths = 100 * 100;
    private static readonly string?[] Texts = new string?[MaxHundredths + 1];

    /// <summary>The same text as <see cref="ClockText.Format"/>; seconds outside 0 to 100 are written afresh.</summary>
    public static string Format(float seconds)
    {
        if (!(seconds >= 0f) || seconds > MaxHundredths / 100f) return ClockText.Format(seconds);
        // A float times 100 is exact in double; the two-decimal format rounds a tie to the even hundredth.
        var key = (int)Math.Round(seconds * 100.0, MidpointRounding.ToEven);
        return Texts[key] ??= ClockText.Format(key / 100f);
    }
}
