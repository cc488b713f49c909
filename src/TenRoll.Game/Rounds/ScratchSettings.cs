using TenRoll.Engine.Settings;

namespace TenRoll.Game.Rounds;

/// <summary>
/// A store that forgets: writes stay in memory for as long as it lives, reads of keys it was
/// never given fall through to the real store. A practice round writes its result record here,
/// so the play's records stay as the last whole play left them.
/// </summary>
public sealed class ScratchSettings(ISettingsStore below) : ISettingsStore
{
    private readonly Dictionary<string, SettingEntry> _written = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Read(key, SettingType.Int, out var v) ? (int)v! : below.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Read(key, SettingType.Float, out var v) ? (float)v! : below.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Read(key, SettingType.String, out var v) ? (string)v! : below.GetString(key, defaultValue);
    public void SetInt(string key, int value) => _written[key] = new SettingEntry(key, SettingType.Int, value);
    public void SetFloat(string key, float value) => _written[key] = new SettingEntry(key, SettingType.Float, value);
    public void SetString(string key, string value) => _written[key] = new SettingEntry(key, SettingType.String, value);
    public bool HasKey(string key) => _written.ContainsKey(key) || below.HasKey(key);
    public void DeleteKey(string key) => _written.Remove(key);
    public void DeleteAll() => _written.Clear();

    /// <summary>Only what was written here: the real store's entries are not this store's to list.</summary>
    public IReadOnlyList<SettingEntry> Entries() => [.. _written.Values.OrderBy(e => e.Key, StringComparer.Ordinal)];

    public void Dispose() => _written.Clear();

    // A key written here under another type reads as missing, as in the real store.
    private bool Read(string key, SettingType type, out object? value)
    {
        if (_written.TryGetValue(key, out var entry))
        {
            value = entry.Type == type ? entry.Value : null;
            return value is not null;
        }
        value = null;
        return false;
    }
}
