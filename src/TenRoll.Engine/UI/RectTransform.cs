using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.UI;

/// <summary>
/// The rectangle of a UI element on the 1920×1080 reference canvas. The entity's local position
/// (x right, y up, in canvas units) places the pivot relative to the anchor point of the parent's
/// rectangle; anchor and pivot are fractions of the rectangles, (0.5, 0.5) being the centre.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 Size { get; set; } = new(100, 100);
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Stretches to fill the parent's rectangle (Size then adds to it).</summary>
    public bool StretchToParent { get; set; }

    public Vector2 LocalPosition2D
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, 0f);
    }
}
