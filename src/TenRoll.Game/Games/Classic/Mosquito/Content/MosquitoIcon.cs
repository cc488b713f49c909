using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Content;

namespace TenRoll.Game.Games.Classic.Mosquito.Content;

/// <summary>Mosquito's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class MosquitoIcon
{
    public static void Draw(PictureBuilder b)
    {
        b.Ellipse(new PictureRect(50, 30, 60, 70), Color.FromHex("#9BD1FF").WithAlpha(0.8f));
        b.Ellipse(new PictureRect(96, 30, 60, 70), Color.FromHex("#9BD1FF").WithAlpha(0.8f));
        b.Ellipse(new PictureRect(40, 90, 120, 34), IconPalette.Ink);
        b.Circle(164, 104, 18, IconPalette.Ink);
        b.Line(new Vector2(178, 110), new Vector2(200, 130), 4, IconPalette.Ink);
        for (var i = 0; i < 3; i++) b.Line(new Vector2(70 + i * 28, 118), new Vector2(56 + i * 28, 170), 4, IconPalette.Ink);
    }
}
