using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.SceneKits;

/// <summary>
/// The pieces the fruit and timed games' headers are made of: a captioned box with its value,
/// the count-in pictures and the hint strip under them.
/// </summary>
public static class RoundHudParts
{
    private static readonly Color Panel = MainScene.Night.WithAlpha(0.85f);

    public static Entity Box(Entity parent, string name, float x, string caption)
    {
        var box = UiKit.Panel(parent, name, new Vector2(x, 0), new Vector2(380, 130), Panel, 40f);
        box.RaycastTarget = false;
        UiKit.Label(box.Entity, "Caption", caption, new Vector2(0, 40), new Vector2(360, 40), 30, MainScene.Gold.WithAlpha(0.9f)).Outline = false;
        return box.Entity;
    }

    public static TextLabel Value(Entity box, string name, string text, Color color) =>
        UiKit.Label(box, name, text, new Vector2(0, -14), new Vector2(360, 86), 76, color);

    /// <summary>A hidden picture of the count-in (the title banner or a digit).</summary>
    public static Image Picture(Entity canvas, string name, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = UiKit.Panel(canvas, name, position, size, Color.White, 0f, null, sprite);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.Entity.SetActive(false);
        return image;
    }

    /// <summary>The hidden how-to-play strip: an icon and one line of text.</summary>
    public static Entity Hint(Entity canvas, string iconPath, string text, ResourceRegistry resources)
    {
        var tip = UiKit.Panel(canvas, "Tutorial", new Vector2(0, -340), new Vector2(1200, 150), Color.White.WithAlpha(0.93f), 60f);
        tip.RaycastTarget = false;
        UiKit.Panel(tip.Entity, "HintIcon", new Vector2(-500, 0), new Vector2(120, 120), Color.White, 0f, null,
            resources.Load<Sprite>(iconPath)).RaycastTarget = false;
        UiKit.Label(tip.Entity, "HintText", text, new Vector2(60, 0), new Vector2(1000, 130), 50, MainScene.Night).Outline = false;
        tip.Entity.SetActive(false);
        return tip.Entity;
    }
}
