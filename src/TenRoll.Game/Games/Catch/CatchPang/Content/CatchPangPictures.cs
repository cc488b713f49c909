/*
 * Draws this game's small UI sprites in code and makes them loadable by path. Register hands the
 * registry a factory per picture, and each factory paints its canvas back to front with a
 * PictureBuilder, since later shapes cover earlier ones. The round's HUD loads the badges and the
 * hand, and the end panels load the home icon, so Register has to run before those are built.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Games.Catch.CatchPang.Content;

/// <summary>CatchPang's pictures: the count-down badges (index 0 is "GO!"), the hint's hand and the home icon.</summary>
public static class CatchPangPictures
{
    public const string CountPrefix = "Textures/CatchPang/Count";
    public const string Hand = "Textures/CatchPang/Hand";
    public const string Home = "Textures/CatchPang/Home";

    /// <summary>
    /// The two arrays run in step, and the index also ends the badge's path: 3 gives the text "3",
    /// the colour #EF476F and the path ending in Count3.
    /// </summary>
    private static readonly string[] CountTexts = ["GO!", "1", "2", "3"];
    private static readonly string[] CountColours = ["#2FBF71", "#4CC9F0", "#FFD166", "#EF476F"];

    public static void Register(ResourceRegistry resources)
    {
        for (var i = 0; i < CountTexts.Length; i++)
        {
            // The lambda needs its own copy: a for loop has a single i, which would stand at 4 by
            // the time a later load ran Count, past the arrays' end.
            var index = i;
            resources.Register(CountPrefix + i, () => Count(index));
        }
        resources.Register(Hand, MakeHand);
        resources.Register(Home, MakeHome);
    }

    private static Sprite Count(int index)
    {
        var b = new PictureBuilder(360, 360, CountPrefix + index);
        var colour = Color.FromHex(CountColours[index]);
        b.Circle(180, 186, 170, Color.Black.WithAlpha(0.25f));
        b.Circle(180, 180, 170, Color.Lerp(colour, Color.White, 0.35f), colour * 0.8f);
        b.Ring(180, 180, 156, 10, Color.White);
        // The three characters of GO! need the smaller size to fit inside the ring; a lone digit
        // can fill it.
        b.Text(CountTexts[index], new PictureRect(0, 20, 360, 320), index == 0 ? 130 : 220, Color.White, TextAlignment.Center,
            colour * 0.45f, 10);
        return b.BuildSprite();
    }

    private static Sprite MakeHand()
    {
        var b = new PictureBuilder(160, 160, Hand);
        var skin = Color.FromHex("#FFD7B5");
        var line = Color.FromHex("#8A5A44");
        b.RoundedRectangle(new PictureRect(40, 70, 84, 80), 30, skin);
        b.RoundedRectangle(new PictureRect(62, 8, 28, 90), 14, skin);
        b.RoundedRectangleOutline(new PictureRect(62, 8, 28, 90), 14, 4, line);
        b.RoundedRectangleOutline(new PictureRect(40, 70, 84, 80), 30, 4, line);
        b.Arc(76, 20, 34, 5, 200, 340, Color.White.WithAlpha(0.9f));
        return b.BuildSprite();
    }

    private static Sprite MakeHome()
    {
        var b = new PictureBuilder(128, 128, Home);
        b.Polygon([new Vector2(64, 14), new Vector2(118, 62), new Vector2(10, 62)], Color.White);
        b.Rectangle(new PictureRect(26, 58, 76, 56), Color.White);
        b.Rectangle(new PictureRect(54, 80, 22, 34), Color.FromHex("#EF476F"));
        return b.BuildSprite();
    }
}
