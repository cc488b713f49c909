/*
 * Draws a rocket pointing up, with a window, two fins, a flame and two stars, from fixed
 * coordinates in which y grows downwards.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Content;

namespace TenRoll.Game.Games.Classic.Starship.Content;

/// <summary>Starship's icon on its card and title banners, drawn in a 200×200 box from its top-left corner.</summary>
public static class StarshipIcon
{
    public static void Draw(PictureBuilder b)
    {
        b.Polygon([new(100, 10), new(130, 70), new(130, 140), new(70, 140), new(70, 70)], IconPalette.Paper);
        b.Circle(100, 76, 16, Color.FromHex("#4CC9F0"));
        // The fins mirror each other about x = 100: 70 pairs with 130 and 36 with 164. Moving a
        // corner means setting its twin to 200 - x.
        b.Triangle(new Vector2(70, 100), new Vector2(70, 150), new Vector2(36, 160), Color.FromHex("#F72585"));
        b.Triangle(new Vector2(130, 100), new Vector2(130, 150), new Vector2(164, 160), Color.FromHex("#F72585"));
        b.Triangle(new Vector2(84, 144), new Vector2(116, 144), new Vector2(100, 196), Color.FromHex("#FFB703"));
        b.Star(30, 40, 10, 4, 4, Color.White);
        b.Star(176, 30, 8, 3, 4, Color.White);
    }
}
