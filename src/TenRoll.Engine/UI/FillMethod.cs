namespace TenRoll.Engine.UI;

public enum FillMethod
{
    /// <summary>The whole image shows.</summary>
    None,

    /// <summary>A pie that starts at the top and runs clockwise (a countdown ring).</summary>
    Radial360,
    Horizontal,
    Vertical,
}
