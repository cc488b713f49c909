namespace TenRoll.Engine.Ads;

/// <summary>Where a banner sits: centred on the top or the bottom edge, or in a corner.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
