/*
 * Shared by AdPanel and BannerStrip: Rect creates the sized and placed child entity, Box and Label
 * each add one visual component to it, and Button combines a Box with a Label.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Ads;

/// <summary>Small builders for the overlay's boxes, labels and buttons.</summary>
internal static class OverlayUi
{
    public static Entity Box(Host host, Entity parent, string name, Vector2 position, Vector2 size, Color color, float radius = 0f)
    {
        var e = Rect(host, parent, name, position, size);
        var image = e.Add<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return e;
    }

    /// <summary>
    /// Returns the component, not the entity, so callers can set the text, which is left unset
    /// here; the entity is reached through the label.
    /// </summary>
    public static TextLabel Label(Host host, Entity parent, string name, Vector2 position, Vector2 size, float fontSize, Color color,
        TextAlignment alignment = TextAlignment.Center)
    {
        var label = Rect(host, parent, name, position, size).Add<TextLabel>();
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A rounded button with a centred label (the label is its first child).</summary>
    public static Entity Button(Host host, Entity parent, string name, Vector2 position, Vector2 size, Color color, string text,
        float fontSize, Color textColor, Action onClick)
    {
        // Half the height as radius gives round ends, and a full circle when the button is square,
        // as with the 130 by 130 close button.
        var e = Box(host, parent, name, position, size, color, size.Y / 2f);
        e.Get<Image>()!.RaycastTarget = true;
        e.Add<Button>().AddListener(onClick);
        // This must stay the first child, since AdPanel fetches the label with GetChild(0).
        Label(host, e, "Text", Vector2.Zero, size, fontSize, textColor).Text = text;
        return e;
    }

    private static Entity Rect(Host host, Entity parent, string name, Vector2 position, Vector2 size)
    {
        var e = host.CreateEntity(name, parent);
        var rect = e.Add<RectTransform>();
        rect.Size = size;
        rect.LocalPosition2D = position;
        return e;
    }
}
