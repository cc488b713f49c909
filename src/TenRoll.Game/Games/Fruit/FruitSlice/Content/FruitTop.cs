namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>What grows on the top of a fruit.</summary>
public enum FruitTop
{
    None,

    /// <summary>A short stalk with a leaf (apple, pear).</summary>
    Stalk,

    /// <summary>A small green star where the stalk was (orange).</summary>
    Calyx,

    /// <summary>A tuft of long leaves (pineapple).</summary>
    Crown,
}
