using System.Collections;

namespace TenRoll.Game.Games.ShipWitch;

/// <summary>What the game manager of a timed game asks of its UI manager.</summary>
public interface IRoundUI
{
    /// <summary>Sets the round up and starts the count; one frame.</summary>
    IEnumerator GameStart();

    /// <summary>Shows the result, writes the record and starts the hand-off; one frame.</summary>
    IEnumerator GameEnd();
}
