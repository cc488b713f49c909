namespace TenRoll.Game.Games;

/// <summary>The round managers a game is built on; each family's shared base lives in its folder under Games.</summary>
public enum GameFamily
{
    /// <summary>The round framework of <c>AppManager</c>, <c>Timer</c>, <c>Score</c> and the rest (Games/Classic).</summary>
    Classic,

    /// <summary>Fruit Slice's own round managers (Games/Fruit).</summary>
    Fruit,

    /// <summary>The throw-and-catch games' managers, one copy per game (Games/Catch).</summary>
    Catch,

    /// <summary>The ship and witch games' timed managers, one copy per game (Games/ShipWitch).</summary>
    ShipWitch,

    /// <summary>A game that brings its own round.</summary>
    Other,
}
