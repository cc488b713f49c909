namespace TenRoll.Engine.Settings;

/// <summary>
/// Persistent key/value store of int, float and string values. Every write is committed
/// before it returns, so a process killed at any moment keeps every completed write; a write
/// the disk refuses is kept in memory and reported, never thrown at the game.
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

    /// <summary>
    /// The type the value of <paramref name="key"/> reads as; null when the key is missing or
    /// holds something none of the getters can read (a row a tool wrote wrongly).
    /// </summary>
    SettingType? TypeOf(string key)
    {
        foreach (var entry in Entries())
        {
            if (entry.Key == key) return entry.Type;
        }
        return null;
    }

    /// <summary>
    /// Holds the writes made until the returned scope ends and then commits them together, so
    /// values that belong together are stored all or none.
    /// </summary>
    IDisposable Batch() => NoBatch.Instance;

    /// <summary>
    /// Adds an ended round to the history, committed with the writes around it (in the same
    /// batch, when one is open). A store that keeps no history drops it.
    /// </summary>
    void AddRound(RoundRow row)
    {
    }

    /// <summary>The last <paramref name="count"/> rounds of a game, oldest first.</summary>
    IReadOnlyList<RoundRow> LastRounds(string game, int count) => [];

    /// <summary>The rounds of a game in the history, and the won ones among them.</summary>
    RoundTally Tally(string game) => default;

    private sealed class NoBatch : IDisposable
    {
        public static readonly NoBatch Instance = new();

        public void Dispose()
        {
        }
    }
}
