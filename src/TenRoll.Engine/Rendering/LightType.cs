namespace TenRoll.Engine.Rendering;

public enum LightType
{
    /// <summary>Parallel rays along the light's forward, like the sun; casts the shadows.</summary>
    Directional,

    /// <summary>Shines all around from its position, fading out at its range.</summary>
    Point,

    /// <summary>A cone along its forward, of <see cref="Light.SpotAngle"/> degrees, fading out at its range.</summary>
    Spot,
}
