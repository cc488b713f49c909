/*
 * Keeps typed settings in a dictionary, so that a host can run in tests without stored settings.
 * The setters write an entry tagged with its type, and the getters go through one generic lookup
 * that honours the tag.
 */
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Rendering;

/// <summary>A settings store kept in memory; the rendering tests never read it.</summary>
internal sealed class MemorySettings : ISettingsStore
{
    /// <summary>
    /// A key has one entry whatever its type, so setting a key again as another type replaces the
    /// old value. Ordinal comparison lists entries in an order that does not depend on culture.
    /// </summary>
    private readonly SortedDictionary<string, SettingEntry> _values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Get(key, SettingType.Int, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Get(key, SettingType.Float, defaultValue);
    public string GetString(string key, string defaultValue = "") => Get(key, SettingType.String, defaultValue);
    public void SetInt(string key, int value) => _values[key] = new SettingEntry(key, SettingType.Int, value);
    public void SetFloat(string key, float value) => _values[key] = new SettingEntry(key, SettingType.Float, value);
    public void SetString(string key, string value) => _values[key] = new SettingEntry(key, SettingType.String, value);
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    /// <summary>
    /// The values are copied into a new list, so later changes do not alter what a caller holds.
    /// </summary>
    public IReadOnlyList<SettingEntry> Entries() => [.. _values.Values];
    public void Dispose() { }

    /// <summary>
    /// A value of another type counts as missing: after SetInt("a", 3), GetFloat("a", 1f) gives 1,
    /// though HasKey("a") is true. The type check also protects the cast, because a boxed int
    /// cannot be unboxed as a float.
    /// </summary>
    private T Get<T>(string key, SettingType type, T fallback) =>
        _values.TryGetValue(key, out var e) && e.Type == type ? (T)e.Value : fallback;
}
