using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Content;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow.Content;

/// <summary>Basketball's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class BasketballIcon
{
    public static void Draw(PictureBuilder b)
    {
        b.Circle(100, 100, 80, Color.FromHex("#F77F00"));
        b.Line(new Vector2(20, 100), new Vector2(180, 100), 6, IconPalette.Ink);
        b.Line(new Vector2(100, 20), new Vector2(100, 180), 6, IconPalette.Ink);
        b.Arc(30, 100, 60, 6, 20, 160, IconPalette.Ink);
        b.Arc(170, 100, 60, 6, 200, 340, IconPalette.Ink);
    }
}
