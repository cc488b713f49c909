namespace TenRoll.Game.Flow;

/// <summary>What a game's result record keeps under its "Time" key.</summary>
public enum RecordedTime
{
    /// <summary>The seconds left on the round's clock.</summary>
    SecondsLeft,

    /// <summary>The seconds the round took: its length minus the seconds left.</summary>
    SecondsUsed,
}
