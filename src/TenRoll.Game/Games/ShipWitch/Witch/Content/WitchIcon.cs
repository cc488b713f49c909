using TenRoll.Engine.Rendering;
using TenRoll.Game.Content;

namespace TenRoll.Game.Games.ShipWitch.Witch.Content;

/// <summary>Witch's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class WitchIcon
{
    public static void Draw(PictureBuilder b)
    {
        b.Ellipse(new PictureRect(10, 140, 180, 44), IconPalette.Ink);
        b.Polygon([new(60, 160), new(140, 160), new(118, 60), new(150, 20), new(96, 46)], IconPalette.Ink);
        b.Rectangle(new PictureRect(62, 132, 76, 16), Color.FromHex("#FFB627"));
        b.Star(160, 70, 22, 9, 5, Color.FromHex("#FFE066"));
        b.Star(34, 50, 14, 6, 5, Color.FromHex("#FFE066"));
    }
}
