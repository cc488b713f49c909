using System.Globalization;

namespace TenRoll.Game.Scenes;

/// <summary>A count of games as the screens write it: in words up to twelve, in digits beyond.</summary>
public static class CountWords
{
    private static readonly string[] Words = ["no", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve"];

    public static string Of(int count) => count >= 0 && count < Words.Length ? Words[count] : count.ToString(CultureInfo.InvariantCulture);
}
