using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Content;

/// <summary>
/// The game cards of the main screen's roll, "Textures/Main/1" to "Textures/Main/10" by game
/// id: the game's name and its icon in the game's own colour. "Textures/Main/0" is a blank
/// card, shown for one step of the roll.
/// </summary>
public static class MainCards
{
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>Each game's colour: the card's ground, light at the top and deep at the bottom.</summary>
    private static readonly string[] Colours =
    [
        "#6A4C93", "#F25F5C", "#1982C4", "#B5651D", "#43AA8B",
        "#4EA8DE", "#F3722C", "#8AC926", "#C1121F", "#3A0CA3",
    ];

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(GameManager.MainPicturePrefix + "0", () => Blank());
        for (var id = 1; id <= GameCatalogue.GameCount; id++)
        {
            var gameId = id;
            resources.Register(GameManager.MainPicturePrefix + id, () => Card(gameId));
        }
    }

    public static Color ColourOf(int gameId) => Color.FromHex(Colours[gameId - 1]);

    public static Sprite Card(int gameId)
    {
        var game = GameCatalogue.Find(gameId) ?? throw new ArgumentOutOfRangeException(nameof(gameId));
        var colour = ColourOf(gameId);
        var b = new PictureBuilder(Width, Height, GameManager.MainPicturePrefix + gameId);
        b.RoundedRectangle(new PictureRect(0, 0, Width, Height), 36, Color.Lerp(colour, Color.White, 0.35f), colour * 0.7f);
        b.RoundedRectangleOutline(new PictureRect(10, 10, Width - 20, Height - 20), 28, 6, Color.White.WithAlpha(0.8f));
        b.Circle(Width / 2f, 150, 112, Color.White.WithAlpha(0.92f));
        b.Ring(Width / 2f, 150, 112, 8, colour * 0.8f);
        using (b.Offset(Width / 2f - 80, 70, 0.8f)) GameIcons.Draw(b, gameId);
        b.Text(game.Title, new PictureRect(0, 272, Width, 72), 60, Color.White, TextAlignment.Center, colour * 0.45f, 5);
        b.Star(64, 64, 30, 13, 5, Color.White.WithAlpha(0.85f));
        b.Star(Width - 64, 64, 30, 13, 5, Color.White.WithAlpha(0.85f));
        return b.BuildSprite();
    }

    /// <summary>The card between two turns of the roll: the card's back, no game on it.</summary>
    public static Sprite Blank()
    {
        var b = new PictureBuilder(Width, Height, GameManager.MainPicturePrefix + "0");
        var back = Color.FromHex("#2B2140");
        b.RoundedRectangle(new PictureRect(0, 0, Width, Height), 36, Color.Lerp(back, Color.White, 0.15f), back);
        b.RoundedRectangleOutline(new PictureRect(10, 10, Width - 20, Height - 20), 28, 6, Color.FromHex("#FFD166"));
        b.Text("?", Width / 2f, Height / 2f, 200, Color.FromHex("#FFD166"));
        return b.BuildSprite();
    }
}
