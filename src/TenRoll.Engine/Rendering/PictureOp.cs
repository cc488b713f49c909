using System.Numerics;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// One drawing step of a picture. Shapes are filled with <see cref="Color"/>, blended towards
/// <see cref="Color2"/> from top to bottom (left to right when <see cref="Horizontal"/>); a
/// positive <see cref="Thickness"/> strokes the outline instead. Angles are in degrees from the
/// top, clockwise, as the radial fills of the UI run.
/// </summary>
public sealed record PictureOp
{
    public required PictureOpKind Kind { get; init; }
    public PictureRect Bounds { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>The gradient's far colour; the same as <see cref="Color"/> for a plain fill.</summary>
    public Color? Color2 { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>Outline width in pixels; 0 fills the shape. Lines always use it as their width.</summary>
    public float Thickness { get; init; }

    /// <summary>Corner radius of a rounded rectangle; cell size of a checker.</summary>
    public float Radius { get; init; }
    public float StartAngle { get; init; }
    public float EndAngle { get; init; } = 360f;
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    public string Text { get; init; } = "";
    public float FontSize { get; init; } = 32f;
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;
    public bool Bold { get; init; } = true;
    public Color OutlineColor { get; init; } = Color.Clear;
    public float OutlineWidth { get; init; }

    public Color FarColor => Color2 ?? Color;
    public bool IsGradient => Color2 is { } c && c != Color;
}
