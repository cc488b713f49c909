/*
 * Registers picture factories for the count-down under fixed paths: a banner for each classic
 * game, a pill for each entry of Steps, and the rays. Title takes its colour, icon and wording
 * from the game module, so a new classic game gets its banner from the catalogue alone. Each
 * picture is laid out in fixed pixel coordinates.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;

namespace TenRoll.Game.Content;

/// <summary>
/// The classic games' count-down: the game's title banner (a sprite named after the scene plus
/// "Title", which the count-down shows large in the middle), then the small "3", "2", "1" and
/// "GO" pills, and the golden rays behind a fantastic win.
/// </summary>
public static class CountdownPictures
{
    public const string Prefix = "Textures/Countdown/";
    public const string Rays = "UI/Round/Rays";
    public static readonly string[] Steps = ["3", "2", "1", "GO"];

    public static void Register(ResourceRegistry resources, GameCatalogue games)
    {
        foreach (var game in games.All)
        {
            // Other families get no banner registered. A foreach variable is new on each pass, so
            // the lambda can capture it directly.
            if (game.Family == GameFamily.Classic) resources.Register(TitlePath(game.SceneName), () => Title(game));
        }
        foreach (var step in Steps) resources.Register(Prefix + step, () => Pill(step));
        resources.Register(Rays, MakeRays);
    }

    public static string TitlePath(string sceneName) => Prefix + sceneName + "Title";

    public static Sprite Title(GameModule game)
    {
        var colour = game.Colour;
        var b = new PictureBuilder(1210, 210, game.SceneName + "Title");
        b.RoundedRectangle(new PictureRect(0, 0, 1210, 210), 60, Color.Lerp(colour, Color.White, 0.3f), colour * 0.7f);
        b.RoundedRectangleOutline(new PictureRect(8, 8, 1194, 194), 52, 6, Color.White.WithAlpha(0.8f));
        b.Circle(120, 105, 82, Color.White.WithAlpha(0.95f));
        // Scales the 200-unit icon to 136 and centres it on the disc: 52 + 68 = 120 and 37 + 68 =
        // 105. The using block ends the offset before the title is drawn.
        using (b.Offset(52, 37, 0.68f)) game.Icon(b);
        b.Text(game.Title.ToUpperInvariant(), new PictureRect(220, 10, 960, 190), 130, Color.White, TextAlignment.Center, colour * 0.4f, 8);
        return b.BuildSprite();
    }

    public static Sprite Pill(string text)
    {
        var go = text == "GO";
        var b = new PictureBuilder(183, 75, text);
        var colour = Color.FromHex(go ? "#2FBF71" : "#FFD166");
        // A radius of 37 is about half the height of 75, which makes the ends round.
        b.RoundedRectangle(new PictureRect(0, 0, 183, 75), 37, Color.Lerp(colour, Color.White, 0.3f), colour * 0.8f);
        b.RoundedRectangleOutline(new PictureRect(4, 4, 175, 67), 33, 3, Color.White);
        b.Text(text, new PictureRect(0, 0, 183, 75), 62, go ? Color.White : Color.FromHex("#2B2140"));
        return b.BuildSprite();
    }

    private static Sprite MakeRays()
    {
        var b = new PictureBuilder(900, 900, Rays);
        // 360 / 16 = 22.5 degrees between rays, each 11 wide, which leaves gaps of 11.5.
        for (var i = 0; i < 16; i++) b.Pie(450, 450, 450, i * 22.5f, i * 22.5f + 11f, Color.FromHex("#FFD166").WithAlpha(0.2f));
        b.Circle(450, 450, 240, Color.FromHex("#FFF3B0").WithAlpha(0.18f));
        return b.BuildSprite();
    }
}
