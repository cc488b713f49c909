/*
 * Keeps one typed entry per key in a sorted dictionary; setting a key again replaces both its
 * value and its type, and nothing outlives the instance.
 */
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>A settings store kept in memory, for hosts whose tests do not look at the file.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    /// <summary>
    /// Ordinal order makes Entries come out the same under every culture.
    /// </summary>
    private readonly SortedDictionary<string, SettingEntry> _values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Read(key, SettingType.Int, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Read(key, SettingType.Float, defaultValue);
    public string GetString(string key, string defaultValue = "") => Read(key, SettingType.String, defaultValue);
    public void SetInt(string key, int value) => _values[key] = new SettingEntry(key, SettingType.Int, value);
    public void SetFloat(string key, float value) => _values[key] = new SettingEntry(key, SettingType.Float, value);
    public void SetString(string key, string value) => _values[key] = new SettingEntry(key, SettingType.String, value);
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    /// <summary>
    /// A new list, so later writes do not change one already handed out.
    /// </summary>
    public IReadOnlyList<SettingEntry> Entries() => [.. _values.Values];
    public void Dispose() { }

    /// <summary>
    /// A key stored under another type reads as missing: after SetInt("a", 3), GetFloat("a", 1f)
    /// gives 1. The type check also guards the cast, since unboxing an int as a float would throw.
    /// </summary>
    private T Read<T>(string key, SettingType type, T defaultValue) =>
        _values.TryGetValue(key, out var e) && e.Type == type ? (T)e.Value : defaultValue;
}
