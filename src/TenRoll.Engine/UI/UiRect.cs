using System.Numerics;

namespace TenRoll.Engine.UI;

/// <summary>A rectangle on the reference canvas, in canvas units from its bottom-left corner, y up.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole reference canvas.</summary>
    public static readonly UiRect Full = new(0, 0, UI.Canvas.ReferenceWidth, UI.Canvas.ReferenceHeight);

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>The point at fractions (0..1) of the rectangle, (0.5, 0.5) being the centre.</summary>
    public Vector2 PointAt(Vector2 fraction) => new(X + fraction.X * Width, Y + fraction.Y * Height);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;
}
