using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Content;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>Fruit Slice's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class FruitSliceIcon
{
    public static void Draw(PictureBuilder b)
    {
        b.Pie(100, 90, 90, 90, 270, Color.FromHex("#2E9E44"));
        b.Pie(100, 90, 78, 90, 270, Color.FromHex("#FF4D5E"));
        for (var i = 0; i < 5; i++) b.Ellipse(new PictureRect(46 + i * 24, 110 + (i % 2) * 18, 10, 16), IconPalette.Ink);
        b.Line(new Vector2(20, 40), new Vector2(190, 180), 8, Color.White);
    }
}
