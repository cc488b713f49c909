using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.GrillingMeat.Content;

/// <summary>Grilling Meat's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class GrillingMeatIcon
{
    public static void Draw(PictureBuilder b)
    {
        for (var i = 0; i < 5; i++) b.Rectangle(new PictureRect(10, 40 + i * 32, 180, 6), Color.FromHex("#3A3A3A"));
        b.Ellipse(new PictureRect(30, 50, 140, 100), Color.FromHex("#9C3D2E"));
        b.Ellipse(new PictureRect(44, 62, 112, 76), Color.FromHex("#C8553D"));
        b.Line(new Vector2(60, 80), new Vector2(140, 120), 8, Color.FromHex("#5B1F14"));
        b.Line(new Vector2(60, 110), new Vector2(120, 140), 8, Color.FromHex("#5B1F14"));
    }
}
