namespace TenRoll.Game.Flow;

/// <summary>What a round asks for, as its family's data manager holds it: the points to reach, and in how long.</summary>
public interface IRoundGoal
{
    int TargetScore { get; }

    /// <summary>The round's length; the grades assume 30 seconds.</summary>
    float RoundSeconds => 30f;
}
