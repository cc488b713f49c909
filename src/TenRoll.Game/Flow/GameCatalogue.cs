namespace TenRoll.Game.Flow;

/// <summary>
/// The ten games by game id: the scene each one lives in and the key prefix of its result
/// record. Scene names are used exactly as the build lists them, blanks included.
/// </summary>
public static class GameCatalogue
{
    public const int GameCount = 10;
    public const string MainScene = "Main";
    public const string EndScene = "EndScene";

    private static readonly GameEntry[] Entries =
    [
        // Game 1's prefix really is "Withc"; only its grade key is spelt "WitchLevel".
        new(1, "WitchGame", new ResultRecord("Withc", "WitchLevel"), "Witch"),
        new(2, "Fruit Slice", new ResultRecord("Fruit"), "Fruit Slice"),
        new(3, "ShipGame", new ResultRecord("Ship"), "Ship"),
        new(4, "GrillingMeat", new ResultRecord("GrillingMeat"), "Grilling Meat"),
        new(5, "CatchPang", new ResultRecord("CatchPang"), "Catch Pang"),
        new(6, "Ice Tiger", new ResultRecord("IceTiger"), "Ice Tiger"),
        new(7, "Basketball", new ResultRecord("Basketball"), "Basketball"),
        new(8, "Mosquito", new ResultRecord("Mosquito"), "Mosquito"),
        new(9, "CarRace", new ResultRecord("CarRace"), "Car Race"),
        new(10, "Starship", new ResultRecord("Starship"), "Starship"),
    ];

    /// <summary>Every game, in game-id order.</summary>
    public static IReadOnlyList<GameEntry> All => Entries;

    public static bool IsGameId(int gameId) => gameId is >= 1 and <= GameCount;

    /// <summary>The game of that id, or null for an id outside 1 to 10.</summary>
    public static GameEntry? Find(int gameId) => IsGameId(gameId) ? Entries[gameId - 1] : null;

    /// <summary>The scene of a game id, or null for an id outside 1 to 10.</summary>
    public static string? SceneName(int gameId) => Find(gameId)?.SceneName;

    /// <summary>The result record of a game id, or null for an id outside 1 to 10.</summary>
    public static ResultRecord? Record(int gameId) => Find(gameId)?.Record;

    /// <summary>The game whose scene has that name, or null (the start and results scenes have none).</summary>
    public static GameEntry? FindByScene(string? sceneName)
    {
        for (var i = 0; i < Entries.Length; i++)
        {
            if (Entries[i].SceneName == sceneName) return Entries[i];
        }
        return null;
    }
}
