using TenRoll.Engine.Settings;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Rounds;

/// <summary>
/// A game's personal best: prefix + "Best", the fewest seconds a won round took to reach the
/// target ("FruitBest", "WithcBest", ...). Lower is better; only a won round can set it.
/// </summary>
public static class PersonalBest
{
    public static string KeyOf(ResultRecord record) => record.Prefix + "Best";

    /// <summary>The best in seconds, or null when no round has been won yet.</summary>
    public static float? Read(ISettingsStore store, ResultRecord record)
    {
        var key = KeyOf(record);
        if (!store.HasKey(key)) return null;
        var best = store.GetFloat(key, float.NaN);
        return float.IsFinite(best) ? best : null;
    }

    /// <summary>Stores the seconds when they beat the best (or there is none); true when they did.</summary>
    public static bool Offer(ISettingsStore store, ResultRecord record, float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0f) return false;
        if (Read(store, record) is { } best && seconds >= best) return false;
        store.SetFloat(KeyOf(record), seconds);
        return true;
    }
}
