namespace TenRoll.Engine.Settings;

/// <summary>
/// Persistent key/value store of int, float and string values. Every write is committed
/// before it returns, so a process killed at any moment keeps every completed write.
/// </summary>
public interface ISettingsStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Every stored entry, ordered by key.</summary>
    IReadOnlyList<SettingEntry> Entries();
}
