using System.Globalization;

namespace TenRoll.Game.Flow;

/// <summary>
/// How the round clocks and result screens write seconds: two decimals with ":" for the
/// decimal point (12.35 s reads 12:35, 30 s reads 30:00), the same on every machine.
/// </summary>
public static class ClockText
{
    public static string Format(float seconds) =>
        seconds.ToString("N2", CultureInfo.InvariantCulture).Replace('.', ':');

    /// <summary>Reads a clock label back into seconds ("12:35" is 12.35); false when it is no number.</summary>
    public static bool TryParse(string? text, out float seconds)
    {
        seconds = 0f;
        if (string.IsNullOrWhiteSpace(text)) return false;
        return float.TryParse(text.Replace(':', '.'), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out seconds);
    }

    /// <summary>Reads a clock label back into seconds; a label that is no number reads as 0.</summary>
    public static float Parse(string? text) => TryParse(text, out var s) ? s : 0f;
}
