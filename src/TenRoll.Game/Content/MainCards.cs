using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;

namespace TenRoll.Game.Content;

/// <summary>
/// The game cards of the main screen's roll, "Textures/Main/1", "Textures/Main/2", ... by game
/// id: the game's name and its icon in the game's own colour. "Textures/Main/0" is a blank
/// card, shown for one step of the roll.
/// </summary>
public static class MainCards
{
    public const int Width = 640;
    public const int Height = 360;

    public static void Register(ResourceRegistry resources, GameCatalogue games)
    {
        resources.Register(GameManager.MainPicturePrefix + "0", () => Blank());
        foreach (var game in games.All) resources.Register(GameManager.MainPicturePrefix + game.Id, () => Card(game));
    }

    /// <summary>A game's card: its ground is the game's colour, light at the top and deep at the bottom.</summary>
    public static Sprite Card(GameModule game)
    {
        var colour = game.Colour;
        var b = new PictureBuilder(Width, Height, GameManager.MainPicturePrefix + game.Id);
        b.RoundedRectangle(new PictureRect(0, 0, Width, Height), 36, Color.Lerp(colour, Color.White, 0.35f), colour * 0.7f);
        b.RoundedRectangleOutline(new PictureRect(10, 10, Width - 20, Height - 20), 28, 6, Color.White.WithAlpha(0.8f));
        b.Circle(Width / 2f, 150, 112, Color.White.WithAlpha(0.92f));
        b.Ring(Width / 2f, 150, 112, 8, colour * 0.8f);
        using (b.Offset(Width / 2f - 80, 70, 0.8f)) game.Icon(b);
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
