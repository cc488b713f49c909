using TenRoll.Engine.Hosting;
using TenRoll.Game.Games;

namespace TenRoll.Game.Flow;

/// <summary>
/// The games of a run by game id: the scene each one lives in and the key prefix of its result
/// record, read from the game list. The build's scenes are the start scene, the games in id
/// order and the results. A host keeps the catalogue it was started with.
/// </summary>
public sealed class GameCatalogue
{
    // The two scenes that are not games. The code names every scene one way: these two here,
    // a game's through its record (GameModule.SceneName).
    public const string MainScene = "Main";
    public const string EndScene = "EndScene";

    private readonly GameModule[] _games;
    private readonly string[] _buildOrder;

    /// <summary>A catalogue of those games; ids must run 1, 2, 3, ... in list order, scenes and prefixes differ.</summary>
    public GameCatalogue(IEnumerable<GameModule> games)
    {
        ArgumentNullException.ThrowIfNull(games);
        _games = [.. games];
        for (var i = 0; i < _games.Length; i++)
        {
            var game = _games[i];
            if (game.Id != i + 1) throw new ArgumentException($"game {game} is number {i + 1} of the list: ids run 1, 2, 3, ... in list order");
            if (game.SceneName is MainScene or EndScene) throw new ArgumentException($"game {game} takes the name of the scene \"{game.SceneName}\"");
            // The round framework writes its records under the scene's name.
            if (game.Family == GameFamily.Classic && game.Record.Prefix != game.SceneName)
                throw new ArgumentException($"game {game} of the round framework must keep its record under its scene's name");
            for (var j = 0; j < i; j++)
            {
                if (_games[j].SceneName == game.SceneName) throw new ArgumentException($"games {_games[j]} and {game} share a scene");
                if (_games[j].Record.Prefix == game.Record.Prefix) throw new ArgumentException($"games {_games[j]} and {game} share the record prefix \"{game.Record.Prefix}\"");
            }
        }
        _buildOrder = [MainScene, .. _games.Select(g => g.SceneName), EndScene];
    }

    /// <summary>The collection's games, as the game list gives them.</summary>
    public static GameCatalogue Standard { get; } = new(GameList.All);

    /// <summary>The catalogue the game was installed with on that host.</summary>
    public static GameCatalogue Of(Host host) =>
        host.GetService<GameCatalogue>() ?? throw new InvalidOperationException("the game is not installed on this host: it has no game catalogue");

    /// <summary>The number of games in a play.</summary>
    public int Count => _games.Length;

    /// <summary>Every game, in game-id order.</summary>
    public IReadOnlyList<GameModule> All => _games;

    /// <summary>The scenes of the build in order: "Main", the games by id, "EndScene".</summary>
    public IReadOnlyList<string> BuildOrder => _buildOrder;

    public bool IsGameId(int gameId) => gameId >= 1 && gameId <= _games.Length;

    /// <summary>The game of that id, or null for an id outside the catalogue.</summary>
    public GameModule? Find(int gameId) => IsGameId(gameId) ? _games[gameId - 1] : null;

    /// <summary>The scene of a game id, or null for an id outside the catalogue.</summary>
    public string? SceneName(int gameId) => Find(gameId)?.SceneName;

    /// <summary>The result record of a game id, or null for an id outside the catalogue.</summary>
    public ResultRecord? Record(int gameId) => Find(gameId)?.Record;

    /// <summary>The game whose scene has that name, or null (the start and results scenes have none).</summary>
    public GameModule? FindByScene(string? sceneName)
    {
        for (var i = 0; i < _games.Length; i++)
        {
            if (_games[i].SceneName == sceneName) return _games[i];
        }
        return null;
    }

    /// <summary>This catalogue with one more game after the last.</summary>
    public GameCatalogue With(GameModule game) => new([.. _games, game]);
}
