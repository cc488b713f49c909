using System.Globalization;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.Game.Energy;

// What the store holds is checked where it is read: a value of the wrong type counts as
// missing, one out of range is held to its range, and each key is reported once.
public partial class TimeManager
{
    /// <summary>
    /// The most diamonds a stored count may hold. Rewards add without limit, so this is far
    /// above the maximum the clock refills to; a count beyond it is damage, not play.
    /// </summary>
    public const int DiamondCap = 9999;

    private readonly HashSet<string> _reportedKeys = [];

    /// <summary>Whether the key holds a value of the type; a value of another type is reported and counts as missing.</summary>
    private bool IsStored(string key, SettingType type)
    {
        var settings = Host.Settings;
        if (!settings.HasKey(key)) return false;
        if (settings.TypeOf(key) == type) return true;
        Report(key, $"is not {(type == SettingType.Int ? "a whole number" : type == SettingType.Float ? "a number" : "text")}; it counts as missing");
        return false;
    }

    /// <summary>The stored count; when "Daimond" is missing or unreadable the first-start rule stores 40.</summary>
    private int StoredDiamonds()
    {
        if (!IsStored(DiamondKey, SettingType.Int)) StoreFirstDiamonds();
        var count = Host.Settings.GetInt(DiamondKey, 40);
        // −1 is what a game charged at 0 diamonds leaves; it reads as the panel shows it, 0.
        if (count is >= -1 and <= DiamondCap) return Math.Max(count, 0);
        Report(DiamondKey, $"holds {count}, outside 0 to {DiamondCap}; held to that range");
        return Math.Clamp(count, 0, DiamondCap);
    }

    /// <summary>The stored seconds to the next diamond, held to 0 to <see cref="freeTime"/>.</summary>
    private float StoredOverTime()
    {
        if (!IsStored(OverTimeKey, SettingType.Float)) StoreFirstClock();
        var left = Host.Settings.GetFloat(OverTimeKey, freeTime);
        if (left >= 0f && left <= freeTime) return left;
        var shown = left.ToString(CultureInfo.InvariantCulture);
        if (!float.IsFinite(left))
        {
            // No clock can run from NaN or infinity: a fresh one starts.
            Report(OverTimeKey, $"holds {shown}; read as {freeTime.ToString(CultureInfo.InvariantCulture)} s");
            return freeTime;
        }
        Report(OverTimeKey, $"holds {shown} s, outside 0 to {freeTime.ToString(CultureInfo.InvariantCulture)} s; held to that range");
        return Math.Clamp(left, 0f, freeTime);
    }

    /// <summary>A stored time, or false (reported once) when the key holds none that can be read.</summary>
    private bool TryStoredTime(string key, out DateTime time, out string text)
    {
        time = default;
        text = "";
        if (!IsStored(key, SettingType.String)) return false;
        text = Host.Settings.GetString(key);
        if (StoredTime.TryRead(text, out time)) return true;
        Report(key, $"holds \"{text}\", not a time written \"{StoredTime.Format}\"; it counts as missing");
        return false;
    }

    private void StoreFirstClock()
    {
        currFreeTime = freeTime;
        Host.Settings.SetFloat(OverTimeKey, freeTime);
        var t = (int)currFreeTime;
        hours = t / 3600;
        minute = t % 3600 / 60;
        second = t % 3600 % 60;
    }

    private void StoreFirstDiamonds()
    {
        diamondMax = 40;
        Host.Settings.SetInt(DiamondKey, 40);
    }

    private void Report(string key, string problem)
    {
        if (_reportedKeys.Add(key)) Host.Log.Warn($"stored \"{key}\" {problem}");
    }
}
