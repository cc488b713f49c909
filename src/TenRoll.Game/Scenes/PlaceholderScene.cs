using TenRoll.Engine.Scenes;

namespace TenRoll.Game.Scenes;

/// <summary>A scene whose content is not built yet: it is empty and the window shows its name.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene) => scene.CreateEntity(scene.Name + " (placeholder)");
}
