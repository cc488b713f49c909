using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Content;

/// <summary>The two colours every game's icon is drawn with besides its own: a night ink and a warm paper.</summary>
public static class IconPalette
{
    public static readonly Color Ink = Color.FromHex("#2B2140");
    public static readonly Color Paper = Color.FromHex("#FFF8EC");
}
