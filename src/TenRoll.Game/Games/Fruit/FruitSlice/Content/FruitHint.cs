/*
 * Paints the hint in code on a 200 by 200 canvas, from back to front, so the order of the calls
 * decides what covers what.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>The round's hint picture: a finger swiping through a fruit, with the blade's streak.</summary>
public static class FruitHint
{
    public static Sprite Swipe(string path)
    {
        var b = new PictureBuilder(200, 200, path);
        var ink = Color.FromHex("#2B2140");
        b.Circle(100, 100, 96, Color.White);
        b.Circle(86, 84, 44, Color.FromHex("#FF9F1C"), Color.FromHex("#F77F00"));
        b.Ellipse(new PictureRect(80, 36, 16, 10), Color.FromHex("#2A7A3B"));
        b.Polyline([new Vector2(24, 150), new Vector2(90, 100), new Vector2(170, 40)], 10, Color.FromHex("#7FD8FF"));
        // The same path again, 4 wide over 10, leaves a blue edge of 3 on each side of the white
        // core.
        b.Polyline([new Vector2(24, 150), new Vector2(90, 100), new Vector2(170, 40)], 4, Color.White);
        b.RoundedRectangle(new PictureRect(128, 96, 26, 66), 13, ink);
        // Overlaps the finger from y 140 to 162 in the same ink, so the two shapes read as one
        // hand.
        b.RoundedRectangle(new PictureRect(116, 140, 56, 46), 20, ink);
        return b.BuildSprite();
    }
}
