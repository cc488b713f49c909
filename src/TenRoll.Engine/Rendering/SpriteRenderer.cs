using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// A flat picture in the world, in its entity's x-y plane facing −z, sized at
/// <see cref="PixelsPerUnit"/> picture pixels to a world unit (times the entity's scale).
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>Turns to face the camera (a glow, a marker) instead of lying in its plane.</summary>
    public bool Billboard { get; set; }

    /// <summary>Sprites of a higher order draw over lower ones at the same distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The sprite's size in world units before the entity's scale.</summary>
    public Vector2 Size => Sprite is null ? Vector2.Zero : new Vector2(Sprite.Width, Sprite.Height) / PixelsPerUnit;

    protected internal override void OnEnable() => Host.Render.Add(this);

    protected internal override void OnDisable() => Host.Render.Remove(this);
}
