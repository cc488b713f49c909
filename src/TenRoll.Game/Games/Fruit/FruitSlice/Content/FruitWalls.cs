/*
 * Paints each wall as a picture of the same size, laying later shapes over earlier ones. Variation
 * comes from remainders of the loop counters and not from chance, so a wall looks the same each
 * time it is built.
 */
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>The wall behind the fruits, four ways: wooden planks, bamboo, kitchen tiles, bricks.</summary>
public static class FruitWalls
{
    /// <summary>
    /// The loops below have fixed counts that fill this size exactly, such as 8 planks of 80 or 6
    /// rows of 64 tiles; a new size needs new counts.
    /// </summary>
    public const int Width = 640;
    public const int Height = 384;

    public static Picture Planks(string name)
    {
        var b = new PictureBuilder(Width, Height, name);
        string[] tones = ["#B7793F", "#A86A33", "#C2874B", "#9E6230"];
        for (var i = 0; i < 8; i++)
        {
            var x = i * 80f;
            b.Rectangle(new PictureRect(x, 0, 80, Height), Color.FromHex(tones[i % tones.Length]));
            for (var g = 0; g < 5; g++)
            {
                // The remainder keeps the grain 12 to 67 from the plank's left edge, so even with
                // its lean of 4 it stays inside the 80. Plank 0 gets 12, 41, 14, 43 and 16.
                var gx = x + 12 + (g * 29 + i * 7) % 56;
                b.Line(new(gx, 0), new(gx + 4, Height), 2, Color.FromHex("#7A4A22").WithAlpha(0.35f));
            }
            b.Ellipse(new PictureRect(x + 20 + i * 13 % 30, 60 + i * 97 % 240, 18, 30), Color.FromHex("#6E3F1C").WithAlpha(0.6f));
            // Drawn last so that the dark joint covers the plank's left edge.
            b.Rectangle(new PictureRect(x, 0, 4, Height), Color.FromHex("#4A2A12"));
        }
        return b.Build();
    }

    public static Picture Bamboo(string name)
    {
        var b = new PictureBuilder(Width, Height, name);
        b.Fill(Color.FromHex("#5E7F2E"));
        for (var i = 0; i < 10; i++)
        {
            var x = i * 64f;
            b.HorizontalGradient(new PictureRect(x + 3, 0, 58, Height), Color.FromHex("#B5CE5A"), Color.FromHex("#7FA23A"));
            // Half of the 96 between rings, so neighbouring canes are staggered: even ones start
            // at 40, odd ones at 88.
            var offset = i % 2 == 0 ? 0 : 48;
            for (var y = offset + 40f; y < Height; y += 96f)
            {
                b.Rectangle(new PictureRect(x + 3, y, 58, 7), Color.FromHex("#5C7A25"));
                b.Rectangle(new PictureRect(x + 3, y + 7, 58, 3), Color.FromHex("#D8E58A"));
            }
        }
        return b.Build();
    }

    public static Picture Tiles(string name)
    {
        var b = new PictureBuilder(Width, Height, name);
        b.Fill(Color.FromHex("#E8E2D4"));
        for (var row = 0; row < 6; row++)
        {
            for (var col = 0; col < 10; col++)
            {
                var colour = (row + col) % 2 == 0 ? "#4FB3BF" : "#F4F1E8";
                // A margin of 3 on each side of the 58 leaves 6 of the fill showing between tiles.
                b.RoundedRectangle(new PictureRect(col * 64 + 3, row * 64 + 3, 58, 58), 6, Color.FromHex(colour));
            }
        }
        return b.Build();
    }

    public static Picture Bricks(string name)
    {
        var b = new PictureBuilder(Width, Height, name);
        b.Fill(Color.FromHex("#D9CBB8"));
        string[] tones = ["#B5563B", "#A84B33", "#C0654A", "#9C4430"];
        for (var row = 0; row < 12; row++)
        {
            // Odd rows move half a brick left, which is why there are nine columns: eight would
            // end at 600 there. In even rows the ninth falls outside the picture.
            var shift = row % 2 == 0 ? 0f : -40f;
            for (var col = 0; col < 9; col++)
            {
                // A step of 5 over four tones moves on by one, so bricks side by side differ: row
                // 0 goes 0, 1, 2, 3, row 1 goes 3, 0, 1, 2.
                var tone = tones[(row * 3 + col * 5) % tones.Length];
                b.Rectangle(new PictureRect(shift + col * 80 + 3, row * 32 + 3, 74, 26), Color.FromHex(tone));
            }
        }
        return b.Build();
    }
}
