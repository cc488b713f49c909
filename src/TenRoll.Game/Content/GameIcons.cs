/*
 * Paints an icon straight into the caller's builder, choosing the drawing by the game's number.
 * Each drawing is a fixed list of shapes in which later ones cover earlier ones, so the order of
 * calls is the layering and must be kept when a shape is added. Nothing is returned or stored;
 * only the Ink and Paper colours are shared between icons.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Content;

/// <summary>Each game's icon, drawn in a 200×200 box from its top-left corner (place it with an offset).</summary>
public static class GameIcons
{
    private static readonly Color Ink = Color.FromHex("#2B2140");
    private static readonly Color Paper = Color.FromHex("#FFF8EC");

    /// <summary>
    /// Knows the numbers 1 to 10; any other draws nothing and raises no error.
    /// </summary>
    public static void Draw(PictureBuilder b, int gameId)
    {
        switch (gameId)
        {
            case 1: Witch(b); break;
            case 2: Fruit(b); break;
            case 3: Ship(b); break;
            case 4: Meat(b); break;
            case 5: CatchPang(b); break;
            case 6: IceTiger(b); break;
            case 7: Basketball(b); break;
            case 8: Mosquito(b); break;
            case 9: Car(b); break;
            case 10: Starship(b); break;
        }
    }

    private static void Witch(PictureBuilder b)
    {
        b.Ellipse(new PictureRect(10, 140, 180, 44), Ink);
        b.Polygon([new(60, 160), new(140, 160), new(118, 60), new(150, 20), new(96, 46)], Ink);
        // Drawn after the hat so that the band lies across it, just above the brim.
        b.Rectangle(new PictureRect(62, 132, 76, 16), Color.FromHex("#FFB627"));
        b.Star(160, 70, 22, 9, 5, Color.FromHex("#FFE066"));
        b.Star(34, 50, 14, 6, 5, Color.FromHex("#FFE066"));
    }

    private static void Fruit(PictureBuilder b)
    {
        b.Pie(100, 90, 90, 90, 270, Color.FromHex("#2E9E44"));
        // The same slice with a radius 12 smaller, so the first colour stays visible as a rind.
        b.Pie(100, 90, 78, 90, 270, Color.FromHex("#FF4D5E"));
        // Seeds stand 24 apart, and the remainder drops each odd one by 18 to make a zigzag.
        for (var i = 0; i < 5; i++) b.Ellipse(new PictureRect(46 + i * 24, 110 + (i % 2) * 18, 10, 16), Ink);
        b.Line(new Vector2(20, 40), new Vector2(190, 180), 8, Color.White);
    }

    private static void Ship(PictureBuilder b)
    {
        b.Polygon([new(20, 120), new(180, 120), new(150, 160), new(50, 160)], Color.FromHex("#E94F37"));
        // The mast runs down to y = 122, 2 past the top of the hull, so no gap shows; the sail
        // begins at its right edge, x = 104.
        b.Rectangle(new PictureRect(96, 30, 8, 92), Ink);
        b.Triangle(new Vector2(104, 32), new Vector2(104, 110), new Vector2(168, 110), Paper);
        // The wave spans the full box from 0 to 200, and its crests at y = 166 stay just under the
        // hull's bottom at 160.
        b.Polyline([new(0, 178), new(34, 166), new(66, 178), new(100, 166), new(134, 178), new(166, 166), new(200, 178)], 8, Color.White);
    }

    private static void Meat(PictureBuilder b)
    {
        // The bars come first, at y = 40 to 168 in steps of 32, so that the meat covers their
        // middle.
        for (var i = 0; i < 5; i++) b.Rectangle(new PictureRect(10, 40 + i * 32, 180, 6), Color.FromHex("#3A3A3A"));
        b.Ellipse(new PictureRect(30, 50, 140, 100), Color.FromHex("#9C3D2E"));
        // Inset by 14 at the sides and 12 above and below, which leaves the darker ellipse as a
        // rim.
        b.Ellipse(new PictureRect(44, 62, 112, 76), Color.FromHex("#C8553D"));
        b.Line(new Vector2(60, 80), new Vector2(140, 120), 8, Color.FromHex("#5B1F14"));
        b.Line(new Vector2(60, 110), new Vector2(120, 140), 8, Color.FromHex("#5B1F14"));
    }

    private static void CatchPang(PictureBuilder b)
    {
        b.Circle(120, 100, 62, Color.FromHex("#FF6B6B"));
        b.Circle(102, 80, 16, Color.White.WithAlpha(0.7f));
        // The speed lines lie at y = 70, 100 and 130, centred on the ball's height, and end 10
        // short of its left edge at x = 58.
        for (var i = 0; i < 3; i++) b.Line(new Vector2(10, 70 + i * 30), new Vector2(48, 70 + i * 30), 8, Color.White);
    }

    private static void IceTiger(PictureBuilder b)
    {
        var orange = Color.FromHex("#FF9F1C");
        // Ears go before the head, which covers their inner parts. Ears, eyes and cheek stripes
        // are mirrored about x = 100, so move them in pairs.
        b.Circle(50, 52, 26, orange);
        b.Circle(150, 52, 26, orange);
        b.Circle(100, 106, 80, orange);
        b.Ellipse(new PictureRect(62, 120, 76, 56), Paper);
        b.Circle(72, 96, 10, Ink);
        b.Circle(128, 96, 10, Ink);
        b.Triangle(new Vector2(90, 128), new Vector2(110, 128), new Vector2(100, 142), Ink);
        b.Triangle(new Vector2(100, 26), new Vector2(86, 26), new Vector2(100, 60), Ink);
        b.Triangle(new Vector2(22, 100), new Vector2(22, 118), new Vector2(50, 108), Ink);
        b.Triangle(new Vector2(178, 100), new Vector2(178, 118), new Vector2(150, 108), Ink);
    }

    private static void Basketball(PictureBuilder b)
    {
        b.Circle(100, 100, 80, Color.FromHex("#F77F00"));
        b.Line(new Vector2(20, 100), new Vector2(180, 100), 6, Ink);
        b.Line(new Vector2(100, 20), new Vector2(100, 180), 6, Ink);
        b.Arc(30, 100, 60, 6, 20, 160, Ink);
        // The first arc given a half turn about the ball's centre: x goes from 30 to 170 and each
        // angle grows by 180.
        b.Arc(170, 100, 60, 6, 200, 340, Ink);
    }

    private static void Mosquito(PictureBuilder b)
    {
        b.Ellipse(new PictureRect(50, 30, 60, 70), Color.FromHex("#9BD1FF").WithAlpha(0.8f));
        b.Ellipse(new PictureRect(96, 30, 60, 70), Color.FromHex("#9BD1FF").WithAlpha(0.8f));
        // The body starts at y = 90 and the wings end at 100, so drawing it after them hides where
        // they join.
        b.Ellipse(new PictureRect(40, 90, 120, 34), Ink);
        b.Circle(164, 104, 18, Ink);
        b.Line(new Vector2(178, 110), new Vector2(200, 130), 4, Ink);
        // Legs start inside the body at x = 70, 98 and 126, and each foot lies 14 further left.
        for (var i = 0; i < 3; i++) b.Line(new Vector2(70 + i * 28, 118), new Vector2(56 + i * 28, 170), 4, Ink);
    }

    private static void Car(PictureBuilder b)
    {
        b.RoundedRectangle(new PictureRect(10, 90, 180, 56), 18, Color.FromHex("#D62828"));
        // The cabin reaches y = 92, 2 below the body's top edge, so the two shapes of one colour
        // join without a seam.
        b.Polygon([new(50, 92), new(74, 50), new(134, 50), new(160, 92)], Color.FromHex("#D62828"));
        b.Polygon([new(66, 88), new(82, 60), new(126, 60), new(144, 88)], Color.FromHex("#BDE0FE"));
        // Wheels follow the body to overlap its lower edge at y = 146, and the hubs follow the
        // wheels.
        b.Circle(52, 148, 24, Ink);
        b.Circle(148, 148, 24, Ink);
        b.Circle(52, 148, 10, Color.Gray);
        b.Circle(148, 148, 10, Color.Gray);
    }

    private static void Starship(PictureBuilder b)
    {
        b.Polygon([new(100, 10), new(130, 70), new(130, 140), new(70, 140), new(70, 70)], Paper);
        b.Circle(100, 76, 16, Color.FromHex("#4CC9F0"));
        // Each fin has its upright edge on the hull's side, x = 70 or 130, and the tips at 36 and
        // 164 mirror each other about x = 100.
        b.Triangle(new Vector2(70, 100), new Vector2(70, 150), new Vector2(36, 160), Color.FromHex("#F72585"));
        b.Triangle(new Vector2(130, 100), new Vector2(130, 150), new Vector2(164, 160), Color.FromHex("#F72585"));
        // The flame begins 4 below the hull's base at y = 140 and ends at 196, still inside the
        // box.
        b.Triangle(new Vector2(84, 144), new Vector2(116, 144), new Vector2(100, 196), Color.FromHex("#FFB703"));
        b.Star(30, 40, 10, 4, 4, Color.White);
        b.Star(176, 30, 8, 3, 4, Color.White);
    }
}
