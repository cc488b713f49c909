using TenRoll.Engine.Settings;

namespace TenRoll.Game.Flow;

/// <summary>
/// Where one game keeps the result of its last round in the settings store: prefix + "State",
/// "Time", "Score" and "Level". Each writer stores only the keys its family writes; a key a
/// round did not write keeps the value of an earlier play.
/// </summary>
public sealed class ResultRecord
{
    public const string Success = "Success";
    public const string Failure = "Failure";

    public ResultRecord(string prefix, string? levelKey = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(prefix);
        Prefix = prefix;
        StateKey = prefix + "State";
        TimeKey = prefix + "Time";
        ScoreKey = prefix + "Score";
        LevelKey = levelKey ?? prefix + "Level";
    }

    public string Prefix { get; }
    public string StateKey { get; }
    public string TimeKey { get; }
    public string ScoreKey { get; }
    public string LevelKey { get; }

    /// <summary>Stores "Success" or "Failure".</summary>
    public void WriteState(ISettingsStore store, bool success) => store.SetString(StateKey, success ? Success : Failure);

    /// <summary>Stores the seconds (left or used, as the family counts them).</summary>
    public void WriteTime(ISettingsStore store, float seconds) => store.SetFloat(TimeKey, seconds);

    /// <summary>Stores the score label's text as shown; a score is never stored as a number.</summary>
    public void WriteScore(ISettingsStore store, string scoreText) => store.SetString(ScoreKey, scoreText);

    /// <summary>Stores the grade word, or the empty string for no grade.</summary>
    public void WriteLevel(ISettingsStore store, string gradeWord) => store.SetString(LevelKey, gradeWord);

    /// <summary>The stored state; the empty string when the game has never ended a round.</summary>
    public string ReadState(ISettingsStore store) => store.GetString(StateKey, "");

    /// <summary>The stored seconds; 0 when never written.</summary>
    public float ReadTime(ISettingsStore store) => store.GetFloat(TimeKey, 0f);

    public override string ToString() => Prefix;
}
