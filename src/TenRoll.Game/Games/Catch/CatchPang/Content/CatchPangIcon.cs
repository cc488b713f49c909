using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.CatchPang.Content;

/// <summary>Catch Pang's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class CatchPangIcon
{
    public static void Draw(PictureBuilder b)
    {
        b.Circle(120, 100, 62, Color.FromHex("#FF6B6B"));
        b.Circle(102, 80, 16, Color.White.WithAlpha(0.7f));
        for (var i = 0; i < 3; i++) b.Line(new Vector2(10, 70 + i * 30), new Vector2(48, 70 + i * 30), 8, Color.White);
    }
}
