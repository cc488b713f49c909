/*
 * Registers a drawing factory for each of the three digits, and Number paints the disc and digit
 * when a factory is called.
 */
using System.Globalization;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;

namespace TenRoll.Game.Content;

/// <summary>The count-in numbers "Textures/Time1" to "Textures/Time3": a big digit on a bright disc.</summary>
public static class CountPictures
{
    public const string Prefix = "Textures/Time";
    public const int Size = 300;

    private static readonly string[] Colours = ["#2FBF71", "#FFB627", "#EF476F"];

    public static void Register(ResourceRegistry resources)
    {
        for (var n = 1; n <= 3; n++)
        {
            // A copy for the lambda to capture; the shared loop variable would be 4 after the
            // loop.
            var count = n;
            resources.Register(Prefix + n, () => Number(count));
        }
    }

    public static Sprite Number(int n)
    {
        // Accepts 1 to 3 only, as n - 1 indexes the three colours; other values throw.
        var colour = Color.FromHex(Colours[n - 1]);
        var b = new PictureBuilder(Size, Size, Prefix + n);
        b.Circle(150, 150, 146, Color.White);
        b.Circle(150, 150, 132, Color.Lerp(colour, Color.White, 0.3f), colour * 0.75f);
        b.Ring(150, 150, 116, 6, Color.White.WithAlpha(0.6f));
        b.Text(n.ToString(CultureInfo.InvariantCulture), 150, 156, 200, Color.White, colour * 0.4f, 10);
        return b.BuildSprite();
    }
}
