/*
 * Builds the showcase's UI tree under a new canvas entity: a panel anchored to the top left, with
 * the title, score line, button and ring as its children. Build gets each piece from Element,
 * which makes the entity and its rectangle, and then adds the image, label or button to it.
 * RingSprite draws the ring's picture on first use and keeps it in the host's resources under a
 * fixed path.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;

namespace TenRoll.Bench.Showcase;

/// <summary>The showcase's UI: a rounded panel with a title, a line in colour tags, a button and a count-down ring.</summary>
public static class ShowcasePanel
{
    public const string Title = "TenRoll";

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateEntity("Canvas");
        canvas.Add<Canvas>();

        var panel = Element(canvas, "Panel", new Vector2(560, 300), new Vector2(0, 1), new Vector2(40, -40));
        panel.Entity.Add<Image>().Color = new Color(0.1f, 0.12f, 0.22f, 0.78f);
        panel.Entity.Get<Image>()!.CornerRadius = 36;

        var title = Element(panel.Entity, "Title", new Vector2(500, 110), new Vector2(0.5f, 1), new Vector2(0, -20));
        var label = title.Entity.Add<TextLabel>();
        label.Text = Title;
        label.FontSize = 96;
        label.Color = new Color(1f, 0.86f, 0.3f);

        var line = Element(panel.Entity, "Line", new Vector2(500, 60), new Vector2(0.5f, 1), new Vector2(0, -125));
        var text = line.Entity.Add<TextLabel>();
        text.Text = "Score <color=#66FF88>30:00</color> Best <color=#FF7766>12:35</color>";
        text.FontSize = 40;

        var button = Element(panel.Entity, "Play", new Vector2(300, 84), new Vector2(0.5f, 0), new Vector2(-80, 26));
        var image = button.Entity.Add<Image>();
        image.Color = new Color(0.2f, 0.75f, 0.35f);
        image.CornerRadius = 42;
        button.Entity.Add<Button>();
        // The caption is a child with the button's own size, centred on it, so its box covers the
        // button exactly.
        var caption = Element(button.Entity, "Caption", new Vector2(300, 84), new Vector2(0.5f, 0.5f), Vector2.Zero);
        caption.Entity.Add<TextLabel>().Text = "PLAY";
        caption.Entity.Get<TextLabel>()!.FontSize = 48;

        var ring = Element(panel.Entity, "Timer", new Vector2(110, 110), new Vector2(1, 0), new Vector2(-40, 14));
        var back = ring.Entity.Add<Image>();
        back.Sprite = RingSprite(scene);
        back.FillMethod = FillMethod.Radial360;
        // With a radial fill over 360 degrees, 0.7 shows 252 degrees of the ring.
        back.FillAmount = 0.7f;
        back.Color = new Color(1f, 0.55f, 0.2f);
    }

    /// <summary>
    /// The anchor also serves as the pivot, so position is the offset between the same point of
    /// parent and child. For the panel, anchor (0, 1) with (40, -40) puts its top-left corner 40
    /// units in and 40 down from the canvas's.
    /// </summary>
    private static RectTransform Element(Entity parent, string name, Vector2 size, Vector2 anchor, Vector2 position)
    {
        var e = parent.CreateChild(name);
        var rt = e.Add<RectTransform>();
        rt.Size = size;
        rt.Anchor = anchor;
        rt.Pivot = anchor;
        rt.LocalPosition2D = position;
        return rt;
    }

    private static Sprite RingSprite(Scene scene)
    {
        const string path = "Textures/Showcase/Ring";
        // The picture is drawn and registered once per host; a second Build on the same host finds
        // the path taken and only loads it.
        if (!scene.Host.Resources.Has(path))
        {
            var b = new PictureBuilder(128, 128, path);
            // Order matters: the dark disc of radius 40 is painted over the white one of 62, which
            // leaves a white band 22 pixels wide, and the digit goes on top.
            b.Circle(64, 64, 62, Color.White);
            b.Circle(64, 64, 40, new Color(0.15f, 0.15f, 0.25f));
            b.Text("7", 64, 66, 52, Color.White);
            scene.Host.Resources.Register(path, b.BuildSprite());
        }
        return scene.Host.Resources.Load<Sprite>(path)!;
    }
}
