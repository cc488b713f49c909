using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Content;

namespace TenRoll.Game.Games.ShipWitch.Ship.Content;

/// <summary>Ship's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class ShipIcon
{
    public static void Draw(PictureBuilder b)
    {
        b.Polygon([new(20, 120), new(180, 120), new(150, 160), new(50, 160)], Color.FromHex("#E94F37"));
        b.Rectangle(new PictureRect(96, 30, 8, 92), IconPalette.Ink);
        b.Triangle(new Vector2(104, 32), new Vector2(104, 110), new Vector2(168, 110), IconPalette.Paper);
        b.Polyline([new(0, 178), new(34, 166), new(66, 178), new(100, 166), new(134, 178), new(166, 166), new(200, 178)], 8, Color.White);
    }
}
