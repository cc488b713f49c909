namespace TenRoll.Engine.Ads;

/// <summary>A banner's size on the 1920×1080 canvas.</summary>
public readonly record struct AdSize(float Width, float Height)
{
    /// <summary>The standard banner: a strip a half-screen wide.</summary>
    public static readonly AdSize Banner = new(960, 110);

    /// <summary>The adaptive banner: as wide as the screen.</summary>
    public static readonly AdSize FullWidth = new(1920, 110);
}
