using TenRoll.Game.Flow;

namespace TenRoll.Game.Scenes;

/// <summary>The build's scenes in order: the start scene, the ten games by game id, the results.</summary>
public static class SceneNames
{
    public const string Main = GameCatalogue.MainScene;
    public const string EndScene = GameCatalogue.EndScene;
    public const string Basketball = "Basketball";
    public const string Mosquito = "Mosquito";

    /// <summary>Scene names of the games, index = game id − 1.</summary>
    public static readonly IReadOnlyList<string> Games = [.. GameCatalogue.All.Select(g => g.SceneName)];

    public static IEnumerable<string> BuildOrder
    {
        get
        {
            yield return Main;
            foreach (var g in Games) yield return g;
            yield return EndScene;
        }
    }
}
