using System.Globalization;

namespace TenRoll.Game.Energy;

/// <summary>
/// The wall-clock times kept in the settings store: local time in exactly "yyyy-MM-dd HH:mm:ss",
/// written and read with the invariant culture so that a change of the machine's language or
/// region never makes a stored time unreadable or read differently.
/// </summary>
public static class StoredTime
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time back; false for a missing, empty or malformed value.</summary>
    public static bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
