/*
 * Draws the round-end ribbons and medals from shapes and text, with no image files behind them.
 * Register walks two colour tables and hands the registry one lambda for each row, which calls
 * Ribbon or Medal with that row's values. The path that serves as the registry key also goes to
 * the PictureBuilder, so the two must stay the same. Shapes are laid down back to front, so the
 * order of the drawing calls decides what covers what.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Content;

/// <summary>
/// The round-end grade words on ribbons ("Textures/Level/Fantastic" ... "Good") and the three
/// medals ("Textures/Level/Gold", "Sliver" and "Dong", the silver and bronze medals' names).
/// </summary>
public static class GradePictures
{
    /// <summary>The ribbon of a win graded by no band (no time left, or more than a round's length).</summary>
    public const string Clear = "UI/Round/Clear";

    public const int RibbonWidth = 760;
    public const int RibbonHeight = 240;

    /// <summary>
    /// The path and the word come from the Grade itself; a row adds only the two ends of the colour
    /// gradient and the number of stars.
    /// </summary>
    private static readonly (Grade Grade, string Top, string Bottom, int Stars)[] Ribbons =
    [
        (GradeScale.Fantastic, "#FFE066", "#F77F00", 3),
        (GradeScale.Excellent, "#A0E7FF", "#3A86FF", 2),
        (GradeScale.Amazing, "#E0B3FF", "#7B2CBF", 2),
        (GradeScale.Great, "#B9F18C", "#2FA84F", 1),
        (GradeScale.Good, "#9DE0D8", "#2A9D8F", 1),
    ];

    private static readonly (string Name, string Light, string Deep)[] Medals =
    [
        ("Gold", "#FFE566", "#D99A00"),
        ("Sliver", "#F4F6FB", "#9AA1B8"),
        ("Dong", "#F0B27A", "#A0522D"),
    ];

    public static void Register(ResourceRegistry resources)
    {
        // The loop variables are new for each row, so each lambda keeps its own grade, colours and
        // star count.
        foreach (var (grade, top, bottom, stars) in Ribbons)
            resources.Register(grade.GradePicture, () => Ribbon(grade.GradePicture, grade.Word, Color.FromHex(top), Color.FromHex(bottom), stars));
        resources.Register(Clear, () => Ribbon(Clear, "Clear", Color.FromHex("#FFB3C6"), Color.FromHex("#EF476F"), 0));
        foreach (var (name, light, deep) in Medals)
            resources.Register(Grade.PicturePrefix + name, () => Medal(Grade.PicturePrefix + name, Color.FromHex(light), Color.FromHex(deep)));
    }

    public static Sprite Ribbon(string path, string word, Color top, Color bottom, int stars)
    {
        const float w = RibbonWidth;
        var b = new PictureBuilder(RibbonWidth, RibbonHeight, path);
        var tail = bottom * 0.7f;
        // The notched tails go down first: the body, which starts at x 60 and ends at y 190, then
        // hides their inner 50 pixels and leaves 20 hanging below.
        b.Polygon([new(10, 110), new(110, 110), new(110, 210), new(10, 210), new(50, 160)], tail);
        b.Polygon([new(w - 10, 110), new(w - 110, 110), new(w - 110, 210), new(w - 10, 210), new(w - 50, 160)], tail);
        b.RoundedRectangle(new PictureRect(60, 40, w - 120, 150), 40, top, bottom);
        b.RoundedRectangleOutline(new PictureRect(70, 50, w - 140, 130), 32, 5, Color.White.WithAlpha(0.85f));
        for (var i = 0; i < stars; i++)
        {
            // Centres the row of stars on the ribbon, 64 pixels apart: three stand at x 316, 380
            // and 444, two at 348 and 412, one at 380.
            var x = w / 2f + (i - (stars - 1) / 2f) * 64f;
            b.Star(x, 26, 24, 10, 5, Color.FromHex("#FFF3B0"));
        }
        b.Text(word.ToUpperInvariant(), new PictureRect(60, 48, w - 120, 136), 104, Color.White, TextAlignment.Center,
            bottom * 0.45f, 7);
        return b.BuildSprite();
    }

    public static Sprite Medal(string path, Color light, Color deep)
    {
        var b = new PictureBuilder(256, 256, path);
        b.Polygon([new(70, 0), new(118, 0), new(150, 120), new(102, 120)], Color.FromHex("#EF476F"));
        b.Polygon([new(186, 0), new(138, 0), new(106, 120), new(154, 120)], Color.FromHex("#3A86FF"));
        // The disc reaches up to y 68 and so covers the lower ends of the crossed straps; the
        // smaller circle on it leaves a 12-pixel rim in the deep colour.
        b.Circle(128, 160, 92, deep);
        b.Circle(128, 160, 80, light, deep);
        b.Ring(128, 160, 66, 5, Color.White.WithAlpha(0.7f));
        b.Star(128, 162, 46, 20, 5, Color.White.WithAlpha(0.9f));
        b.Polygon([new Vector2(78, 120), new(96, 104), new(120, 100)], Color.White.WithAlpha(0.5f));
        return b.BuildSprite();
    }
}
