using TenRoll.Engine.Rendering;
using TenRoll.Game.Content;

namespace TenRoll.Game.Games.Classic.CarRace.Content;

/// <summary>Car Race's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class CarRaceIcon
{
    public static void Draw(PictureBuilder b)
    {
        b.RoundedRectangle(new PictureRect(10, 90, 180, 56), 18, Color.FromHex("#D62828"));
        b.Polygon([new(50, 92), new(74, 50), new(134, 50), new(160, 92)], Color.FromHex("#D62828"));
        b.Polygon([new(66, 88), new(82, 60), new(126, 60), new(144, 88)], Color.FromHex("#BDE0FE"));
        b.Circle(52, 148, 24, IconPalette.Ink);
        b.Circle(148, 148, 24, IconPalette.Ink);
        b.Circle(52, 148, 10, Color.Gray);
        b.Circle(148, 148, 10, Color.Gray);
    }
}
