namespace TenRoll.Engine.Settings;

/// <summary>
/// One ended round in the store's history: when (local time, "yyyy-MM-dd HH:mm:ss"), which game,
/// how it was played ("play" or "practice"), how it went, the seconds it took and its grade.
/// </summary>
public sealed record RoundRow(string At, string Game, string Mode, string State, float Seconds, string Grade)
{
    /// <summary>The row's number in the history, in the order written; 0 until it is stored.</summary>
    public long Id { get; init; }
}
