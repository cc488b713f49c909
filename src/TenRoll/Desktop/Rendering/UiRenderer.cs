/*
 * Walks the laid-out UI elements in list order, so later ones cover earlier ones, and draws each
 * one's image and then its text. Draw first has the texture cache paint the pictures it lacks,
 * then converts each rectangle to screen pixels. DrawImage works out the tint from the button's
 * state and passes pictures and plain panels to UiShapes, while labels go to UiText.
 */
using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.UI;
using Image = TenRoll.Engine.UI.Image;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Draws the laid-out canvases in screen pixels: images (pictures or rounded colour panels, whole
/// or filled partly), buttons lighter under the pointer and pressed in when held, and text.
/// </summary>
internal sealed class UiRenderer(TextureCache textures, UiText text)
{
    private readonly List<Engine.Rendering.Picture> _unpainted = [];

    public void Draw(UiSystem ui, long frame)
    {
        var vp = ui.Viewport;
        var elements = ui.Elements;
        PaintNew(elements, frame);
        for (var i = 0; i < elements.Count; i++)
        {
            var e = elements[i];
            if (e.Alpha <= 0.001f) continue;
            var (x, y, w, h) = vp.ToScreen(e.Rect);
            var rect = new Rectangle(x, y, w, h);
            // DrawImage gets a copy of the rectangle, so a pressed button shrinks its image but
            // not the area its label is laid out in.
            if (e.Image is { } image) DrawImage(image, e, rect, frame);
            if (e.Text is { } label) text.Draw(label, rect, vp.Scale, e.Alpha);
        }
    }

    // The pictures shown for the first time are painted together, not one after the other.
    private void PaintNew(IReadOnlyList<UiElement> elements, long frame)
    {
        for (var i = 0; i < elements.Count; i++)
        {
            // Several elements can share a picture, so it is queued once. PaintAll empties the
            // list; with just one queued it paints nothing, and GetTexture makes that texture when
            // it is drawn.
            if (elements[i].Image?.Sprite is { } sprite && !textures.Has(sprite.Picture) && !_unpainted.Contains(sprite.Picture)) _unpainted.Add(sprite.Picture);
        }
        if (_unpainted.Count > 0) textures.PaintAll(_unpainted, frame);
    }

    private void DrawImage(Image image, UiElement e, Rectangle rect, long frame)
    {
        var tint = image.Color;
        if (e.Control is Button { Interactable: true } button && e.GroupInteractable)
        {
            // Pressed is tested before hovered, so a held button darkens even with the pointer
            // over it.
            if (button.IsPressed) { tint *= 0.82f; rect = Shrink(rect, 0.96f); }
            else if (button.IsHovered) tint *= 1.12f;
        }
        else if (e.Control is Button { Interactable: false }) tint *= 0.6f;
        var color = Convert.ToRaylib(tint, e.Alpha);
        if (color.A == 0) return;
        if (image.Sprite is { } sprite)
        {
            var texture = textures.GetTexture(sprite.Picture, frame);
            var dest = image.PreserveAspect ? Fit(rect, sprite.Width / (float)sprite.Height) : rect;
            UiShapes.Picture(texture, dest, image.FillMethod, image.FillAmount, image.FillClockwise, e.Rotation, color);
            return;
        }
        // The radius is in canvas units and is scaled like the width: 8 on an element 100 wide
        // shown at 200 pixels becomes 16.
        UiShapes.Panel(rect, image.CornerRadius * (rect.Width / Math.Max(1f, e.Rect.Width)), image.FillMethod, image.FillAmount, image.FillClockwise, e.Rotation, color);
    }

    private static Rectangle Shrink(Rectangle r, float k) =>
        new(r.X + r.Width * (1 - k) / 2, r.Y + r.Height * (1 - k) / 2, r.Width * k, r.Height * k);

    /// <summary>
    /// Largest rectangle of that aspect, centred: in 200 by 50 with aspect 2, the full width would
    /// need a height of 100, so it becomes 100 by 50, moved right by 50.
    /// </summary>
    private static Rectangle Fit(Rectangle r, float aspect)
    {
        var w = r.Width;
        var h = w / aspect;
        if (h > r.Height) { h = r.Height; w = h * aspect; }
        return new Rectangle(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
    }
}
