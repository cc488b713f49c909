using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Game.SceneKits;

/// <summary>
/// Small makers for scene UI: rounded panels, labels and buttons on the 1920×1080 canvas.
/// Positions are the element's centre relative to its parent's centre, y up, unless an anchor
/// is given.
/// </summary>
public static class UiKit
{
    public static Entity Canvas(Entity root, int sortOrder = 0)
    {
        root.Add<Canvas>().SortOrder = sortOrder;
        return root;
    }

    public static Entity Node(Entity parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var e = parent.CreateChild(name);
        var rt = e.Add<RectTransform>();
        rt.Size = size;
        if (anchor is { } a)
        {
            rt.Anchor = a;
            rt.Pivot = a;
        }
        rt.LocalPosition2D = position;
        return e;
    }

    /// <summary>Fills the parent (a backdrop or a dimmer); a dimmer blocks clicks to what lies below.</summary>
    public static Entity Fill(Entity parent, string name, Color color, Sprite? sprite = null, bool blocksClicks = false)
    {
        var e = parent.CreateChild(name);
        var rt = e.Add<RectTransform>();
        rt.StretchToParent = true;
        rt.Size = Vector2.Zero;
        var image = e.Add<Image>();
        image.Color = color;
        image.Sprite = sprite;
        image.RaycastTarget = blocksClicks;
        return e;
    }

    public static Image Panel(Entity parent, string name, Vector2 position, Vector2 size, Color color, float radius = 0f,
        Vector2? anchor = null, Sprite? sprite = null)
    {
        var image = Node(parent, name, position, size, anchor).Add<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.Sprite = sprite;
        image.RaycastTarget = true;
        return image;
    }

    public static TextLabel Label(Entity parent, string name, string text, Vector2 position, Vector2 size, float fontSize,
        Color color, TextAlignment alignment = TextAlignment.Center, Vector2? anchor = null)
    {
        var label = Node(parent, name, position, size, anchor).Add<TextLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A rounded button with its caption; the action runs on every click.</summary>
    public static Button Button(Entity parent, string name, string caption, Vector2 position, Vector2 size, Color color,
        Action onClick, float fontSize = 56f, Vector2? anchor = null)
    {
        var image = Panel(parent, name, position, size, color, MathF.Min(size.Y / 2f, 40f), anchor);
        var button = image.Entity.Add<Button>();
        button.AddListener(onClick);
        var label = Label(image.Entity, "Text", caption, Vector2.Zero, size, fontSize, Color.White);
        label.Outline = true;
        return button;
    }

    /// <summary>A check box with its caption on the right; the action gets the new state.</summary>
    public static Toggle Toggle(Entity parent, string name, string caption, Vector2 position, float width, Action<bool> onChange)
    {
        var root = Node(parent, name, position, new Vector2(width, 80));
        var box = Panel(root, "Background", new Vector2(40, 0), new Vector2(64, 64), Color.White, 12f, new Vector2(0, 0.5f));
        var check = Panel(box.Entity, "Checkmark", Vector2.Zero, new Vector2(40, 40), Color.FromHex("#2FBF71"), 8f);
        check.RaycastTarget = false;
        Label(root, "Label", caption, new Vector2(130, 0), new Vector2(width - 130, 80), 40, Color.White,
            TextAlignment.Left, new Vector2(0, 0.5f));
        var toggle = root.Add<Toggle>();
        toggle.Checkmark = check.Entity;
        check.Entity.SetActive(false);
        toggle.AddListener(onChange);
        return toggle;
    }
}
