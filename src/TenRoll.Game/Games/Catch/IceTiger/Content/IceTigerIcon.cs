/*
 * Paints a tiger's face from plain shapes, back to front: ears, head, muzzle, then the ink
 * features. IceTigerGame hands Draw to its module as the icon.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Content;

namespace TenRoll.Game.Games.Catch.IceTiger.Content;

/// <summary>Ice Tiger's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class IceTigerIcon
{
    public static void Draw(PictureBuilder b)
    {
        var orange = Color.FromHex("#FF9F1C");
        b.Circle(50, 52, 26, orange);
        b.Circle(150, 52, 26, orange);
        b.Circle(100, 106, 80, orange);
        // The rectangle runs from x 62 to 138, so the muzzle is centred on 100 like the head.
        b.Ellipse(new PictureRect(62, 120, 76, 56), IconPalette.Paper);
        b.Circle(72, 96, 10, IconPalette.Ink);
        b.Circle(128, 96, 10, IconPalette.Ink);
        b.Triangle(new Vector2(90, 128), new Vector2(110, 128), new Vector2(100, 142), IconPalette.Ink);
        b.Triangle(new Vector2(100, 26), new Vector2(86, 26), new Vector2(100, 60), IconPalette.Ink);
        b.Triangle(new Vector2(22, 100), new Vector2(22, 118), new Vector2(50, 108), IconPalette.Ink);
        // Mirrors the stripe before it by x = 200 - x: 22 becomes 178 and 50 becomes 150.
        b.Triangle(new Vector2(178, 100), new Vector2(178, 118), new Vector2(150, 108), IconPalette.Ink);
    }
}
