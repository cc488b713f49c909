/*
 * Draws two pictures for timed games: a wide title banner made from a game's colour, icon and
 * name, and a round hint that shows how to play. Both take the resource path from the caller,
 * which registers the picture under it, and keep no state.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using TenRoll.Game.Games;

namespace TenRoll.Game.Content;

/// <summary>The title banner a timed game shows at the start of its count: its icon and its name.</summary>
public static class TimedGameTitles
{
    public const int Width = 1100;
    public const int Height = 260;

    public static Sprite Banner(GameModule game, string path)
    {
        var colour = game.Colour;
        var b = new PictureBuilder(Width, Height, path);
        b.RoundedRectangle(new PictureRect(0, 0, Width, Height), 70, Color.Lerp(colour, Color.White, 0.3f), colour * 0.65f);
        b.RoundedRectangleOutline(new PictureRect(10, 10, Width - 20, Height - 20), 60, 8, Color.White.WithAlpha(0.85f));
        b.Circle(140, 130, 100, Color.White.WithAlpha(0.95f));
        // Scaled by 0.8 and shifted by (60, 50), the icon's point (100, 100) lands on (140, 130),
        // the disc's centre.
        using (b.Offset(60, 50, 0.8f)) game.Icon(b);
        b.Text(game.Title.ToUpperInvariant(), new PictureRect(250, 20, 820, 220), 150, Color.White, TextAlignment.Center, colour * 0.4f, 10);
        return b.BuildSprite();
    }

    /// <summary>A round hint picture: a white disc with a finger tapping, or a phone tilting.</summary>
    public static Sprite Hint(string path, bool tilt)
    {
        var b = new PictureBuilder(200, 200, path);
        var ink = Color.FromHex("#2B2140");
        b.Circle(100, 100, 96, Color.White);
        if (tilt)
        {
            // Inside this block the phone's corners are measured from the middle of the disc; the
            // arcs after it use whole-picture coordinates again.
            using (b.Offset(100, 100))
            {
                b.Polygon([new(-70, -30), new(62, -58), new(74, 8), new(-58, 36)], ink);
                b.Polygon([new(-58, -22), new(52, -46), new(62, 0), new(-48, 24)], Color.FromHex("#7FD8FF"));
            }
            b.Arc(100, 100, 80, 8, 200, 250, Color.FromHex("#EF476F"));
            b.Arc(100, 100, 80, 8, 20, 70, Color.FromHex("#EF476F"));
        }
        else
        {
            b.Ring(100, 74, 40, 6, Color.FromHex("#FFB627"));
            // The corner radius is half the finger's width, which makes the tip a half circle; it
            // covers part of the ring drawn before it, and the hand below overlaps its lower end.
            b.RoundedRectangle(new PictureRect(84, 60, 32, 100), 16, ink);
            b.RoundedRectangle(new PictureRect(70, 120, 70, 60), 24, ink);
        }
        return b.BuildSprite();
    }
}
