namespace TenRoll.Engine.Rendering;

/// <summary>A rectangle on a picture, in pixels from its top-left corner, y down.</summary>
public readonly record struct PictureRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public float CenterX => X + Width / 2f;
    public float CenterY => Y + Height / 2f;

    public static PictureRect FromCenter(float cx, float cy, float width, float height) =>
        new(cx - width / 2f, cy - height / 2f, width, height);

    public PictureRect Inset(float by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by);
}
