namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>How a fruit's two skin colours lie on it.</summary>
public enum SkinPattern
{
    /// <summary>The first colour, turning to the second toward the bottom.</summary>
    Blush,

    /// <summary>Stripes running from end to end (a melon).</summary>
    Stripes,

    /// <summary>Crossing diagonal bands (a pineapple's scales).</summary>
    Scales,
}
