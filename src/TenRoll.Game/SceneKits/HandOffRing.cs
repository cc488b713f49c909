using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.SceneKits;

/// <summary>
/// The "NEXT" ring on a round's end panel that empties over the seconds before the next game. Its
/// parts share a tag, so a practice round, which hands nothing on, can take the ring away.
/// </summary>
public static class HandOffRing
{
    public const string Tag = "HandOffRing";

    private static readonly List<Entity> Found = [];

    /// <summary>The ring's back, filling ring, hole and caption at <paramref name="at"/>; returns the filling ring.</summary>
    public static Image Build(Entity parent, Vector2 at, Color accent)
    {
        Tagged(UiKit.Panel(parent, "RingBack", at, new Vector2(170, 170), Color.White.WithAlpha(0.15f), 85f));
        var ring = Tagged(UiKit.Panel(parent, "Ring", at, new Vector2(170, 170), accent, 85f));
        ring.FillMethod = FillMethod.Radial360;
        Tagged(UiKit.Panel(parent, "RingHole", at, new Vector2(130, 130), MainScene.Night, 65f));
        UiKit.Label(parent, "RingText", "NEXT", at, new Vector2(130, 60), 34, Color.White).Entity.Tag = Tag;
        return ring;
    }

    /// <summary>Hides every ring shown in the scene.</summary>
    public static void HideIn(Scene scene)
    {
        Found.Clear();
        scene.FindAllWithTag(Tag, Found);
        for (var i = 0; i < Found.Count; i++) Found[i].SetActive(false);
        Found.Clear();
    }

    private static Image Tagged(Image part)
    {
        part.RaycastTarget = false;
        part.Entity.Tag = Tag;
        return part;
    }
}
