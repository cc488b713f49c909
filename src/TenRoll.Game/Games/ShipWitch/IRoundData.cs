using System.Collections;

namespace TenRoll.Game.Games.ShipWitch;

/// <summary>What the other managers of a timed game ask of its data manager.</summary>
public interface IRoundData
{
    /// <summary>The round's points so far: the data manager's <c>score</c>.</summary>
    int Points { get; }

    /// <summary>The score that wins the round.</summary>
    int TargetScore { get; }

    /// <summary>Score back to 0 and the round clock started; one frame.</summary>
    IEnumerator GameStart();

    /// <summary>The celebration hidden; one frame.</summary>
    IEnumerator ParticleEnd();

    /// <summary>The celebration shown when the target was reached; one frame.</summary>
    IEnumerator GameEnd();
}
