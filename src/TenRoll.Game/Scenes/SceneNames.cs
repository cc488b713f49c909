using TenRoll.Game.Flow;

namespace TenRoll.Game.Scenes;

/// <summary>The two scenes that are not games; the games' scenes are in the game list.</summary>
public static class SceneNames
{
    public const string Main = GameCatalogue.MainScene;
    public const string EndScene = GameCatalogue.EndScene;
}
