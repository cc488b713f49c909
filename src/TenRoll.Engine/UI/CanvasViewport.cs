using System.Numerics;

namespace TenRoll.Engine.UI;

/// <summary>
/// Where the 1920×1080 canvas lands in a window: scaled by the smaller of the two ratios so that
/// all of it shows, and centred, with bars on the two sides that are left over.
/// Screen points are pixels from the window's top-left, y down; canvas points are y up.
/// </summary>
public readonly record struct CanvasViewport(float Scale, float OffsetX, float OffsetY)
{
    public static CanvasViewport For(int screenWidth, int screenHeight)
    {
        var byWidth = screenWidth / Canvas.ReferenceWidth;
        var byHeight = screenHeight / Canvas.ReferenceHeight;
        return byWidth <= byHeight
            ? new CanvasViewport(byWidth, 0f, (screenHeight - Canvas.ReferenceHeight * byWidth) / 2f)
            : new CanvasViewport(byHeight, (screenWidth - Canvas.ReferenceWidth * byHeight) / 2f, 0f);
    }

    public float Width => Canvas.ReferenceWidth * Scale;
    public float Height => Canvas.ReferenceHeight * Scale;

    public Vector2 ToScreen(Vector2 canvas) =>
        new(OffsetX + canvas.X * Scale, OffsetY + (Canvas.ReferenceHeight - canvas.Y) * Scale);

    public Vector2 ToCanvas(Vector2 screen) =>
        new((screen.X - OffsetX) / Scale, Canvas.ReferenceHeight - (screen.Y - OffsetY) / Scale);

    /// <summary>The rectangle in screen pixels: its top-left corner, width and height.</summary>
    public (float X, float Y, float Width, float Height) ToScreen(UiRect rect)
    {
        var topLeft = ToScreen(new Vector2(rect.X, rect.YMax));
        return (topLeft.X, topLeft.Y, rect.Width * Scale, rect.Height * Scale);
    }
}
