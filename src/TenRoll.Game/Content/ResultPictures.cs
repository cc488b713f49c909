/*
 * Draws the pictures of the results screen and registers them: a title banner for each game, the
 * two time grounds, the empty badge slot and six badge grounds. Register hands the registry a
 * function for each path, and the same path is given to the PictureBuilder inside. Badge numbers
 * run from 1 to 6, with 6 standing for a failed game; LevelGround turns the number into a label
 * and asks BadgeColours for its gradient.
 */
using System.Globalization;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;

namespace TenRoll.Game.Content;

/// <summary>
/// The results screen's pictures: each game's title banner ("Textures/Main/Title/1", "2", ...),
/// the time field's ground ("Textures/Main/ClickBack/Time") and its time-over mark ("…/TimeOver"),
/// and the badge grounds "…/Level_1" to "Level_6".
/// </summary>
public static class ResultPictures
{
    public const string TimeGround = "Textures/Main/ClickBack/Time";

    /// <summary>The badge's place before a badge is given (a game with no record keeps it).</summary>
    public const string BadgeSlot = "UI/End/BadgeSlot";
    public const int TitleWidth = 600;
    public const int TitleHeight = 150;

    public static void Register(ResourceRegistry resources, GameCatalogue games)
    {
        // Each pass of a foreach has its own game variable, so the lambda can capture it directly,
        // unlike the counter below.
        foreach (var game in games.All) resources.Register(EndManager.TitlePrefix + game.Id, () => Title(game));
        resources.Register(TimeGround, MakeTimeGround);
        resources.Register(EndManager.TimeOverPicture, MakeTimeOver);
        resources.Register(BadgeSlot, MakeBadgeSlot);
        for (var k = 1; k <= 6; k++)
        {
            // A for loop has one counter for all its passes, so lambdas that captured k and ran
            // after the loop would see 7. The copy fixes the level for each; the key can use k
            // because it is built at once.
            var level = k;
            resources.Register(EndManager.LevelBackPrefix + k, () => LevelGround(level));
        }
    }

    public static Sprite Title(GameModule game)
    {
        var colour = game.Colour;
        var b = new PictureBuilder(TitleWidth, TitleHeight, EndManager.TitlePrefix + game.Id);
        b.RoundedRectangle(new PictureRect(0, 0, TitleWidth, TitleHeight), 40, Color.Lerp(colour, Color.White, 0.3f), colour * 0.75f);
        b.RoundedRectangleOutline(new PictureRect(6, 6, TitleWidth - 12, TitleHeight - 12), 34, 4, Color.White.WithAlpha(0.7f));
        b.Circle(76, 75, 60, Color.White.WithAlpha(0.95f));
        // At half size and shifted by (26, 25), the icon's point (100, 100) falls on (76, 75), the
        // centre of the white disc. Disc, shift and scale have to change together.
        using (b.Offset(26, 25, 0.5f)) game.Icon(b);
        // The text starts at x 150, clear of the disc's right edge at 136, and its field ends 20
        // pixels before the banner does.
        b.Text(game.Title, new PictureRect(150, 10, TitleWidth - 170, TitleHeight - 20), 64, Color.White, TextAlignment.Left, colour * 0.4f, 5);
        return b.BuildSprite();
    }

    private static Sprite MakeTimeGround()
    {
        var b = new PictureBuilder(320, 110, TimeGround);
        b.RoundedRectangle(new PictureRect(0, 0, 320, 110), 30, Color.FromHex("#3B2F5C"), Color.FromHex("#231A3A"));
        b.RoundedRectangleOutline(new PictureRect(4, 4, 312, 102), 26, 3, Color.FromHex("#FFD166").WithAlpha(0.6f));
        // A gold disc with a dark one on it leaves a 7-pixel ring, the clock's rim; the hands
        // start from the same centre. The clock keeps to the left, with the ground to the right of
        // x 87 left free.
        b.Circle(55, 55, 32, Color.FromHex("#FFD166"));
        b.Circle(55, 55, 25, Color.FromHex("#2B2140"));
        b.Line(new(55, 55), new(55, 38), 5, Color.FromHex("#FFD166"));
        b.Line(new(55, 55), new(68, 62), 5, Color.FromHex("#FFD166"));
        return b.BuildSprite();
    }

    private static Sprite MakeTimeOver()
    {
        // Has the same size and outline frame as the time ground, so the two fit the same field.
        var b = new PictureBuilder(320, 110, EndManager.TimeOverPicture);
        b.RoundedRectangle(new PictureRect(0, 0, 320, 110), 30, Color.FromHex("#FF6B81"), Color.FromHex("#B5172F"));
        b.RoundedRectangleOutline(new PictureRect(4, 4, 312, 102), 26, 3, Color.White.WithAlpha(0.7f));
        b.Text("TIME OVER", new PictureRect(0, 0, 320, 110), 52, Color.White, TextAlignment.Center, Color.FromHex("#6B0A1A"), 4);
        return b.BuildSprite();
    }

    private static Sprite MakeBadgeSlot()
    {
        var b = new PictureBuilder(150, 150, BadgeSlot);
        b.RoundedRectangle(new PictureRect(0, 0, 150, 150), 34, Color.White.WithAlpha(0.1f));
        b.RoundedRectangleOutline(new PictureRect(6, 6, 138, 138), 28, 4, Color.White.WithAlpha(0.25f));
        b.Text("-", 75, 70, 60, Color.White.WithAlpha(0.4f));
        return b.BuildSprite();
    }

    /// <summary>The ground behind badge k: gold, silver, bronze, green, blue, and grey-red for a failed game.</summary>
    public static Sprite LevelGround(int k)
    {
        var (light, deep) = BadgeColours(k);
        var b = new PictureBuilder(150, 150, EndManager.LevelBackPrefix + k);
        b.RoundedRectangle(new PictureRect(0, 0, 150, 150), 34, light, deep);
        b.RoundedRectangleOutline(new PictureRect(6, 6, 138, 138), 28, 4, Color.White.WithAlpha(0.6f));
        // Only 6 is labelled "FAIL"; 1 reads "LV 1", and a number outside 1 to 6 would still get
        // an "LV" label.
        b.Text(k == 6 ? "FAIL" : "LV " + k.ToString(CultureInfo.InvariantCulture), new PictureRect(0, 112, 150, 34), 26, Color.White,
            TextAlignment.Center, deep * 0.5f, 3);
        return b.BuildSprite();
    }

    /// <summary>
    /// The last arm serves 6 and also catches any number without colours of its own, so the switch
    /// never throws.
    /// </summary>
    public static (Color Light, Color Deep) BadgeColours(int k) => k switch
    {
        1 => (Color.FromHex("#FFE566"), Color.FromHex("#E09200")),
        2 => (Color.FromHex("#EEF1F8"), Color.FromHex("#8E96AE")),
        3 => (Color.FromHex("#F3B67F"), Color.FromHex("#A0522D")),
        4 => (Color.FromHex("#9BE68E"), Color.FromHex("#2E9E44")),
        5 => (Color.FromHex("#8FD3FF"), Color.FromHex("#2F6FD6")),
        _ => (Color.FromHex("#B8B2C4"), Color.FromHex("#C0392B")),
    };
}
