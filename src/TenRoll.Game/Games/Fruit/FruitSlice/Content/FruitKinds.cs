/*
 * Describes each fruit as plain data that FruitMeshes turns into a whole mesh and two halves. An
 * outline lists points as distance from the upright axis and height, and FruitMeshes sweeps it
 * round that axis. Skin, Skin2 and Pattern colour the swept shell, while Top chooses what
 * FruitTops sets on it. The name also begins the names of the fruit's meshes.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>The fruits of the game: five kinds, each of its own shape and colours.</summary>
public static class FruitKinds
{
    /// <summary>
    /// Stripes puts nine whole waves round a full turn, so the pattern meets itself at the seam.
    /// </summary>
    public static readonly FruitKind Watermelon = new("Watermelon", FruitKind.Oval(0.66f, 0.82f, 16))
    {
        Skin = Color.FromHex("#1E6B2E"),
        Skin2 = Color.FromHex("#7CC35A"),
        Pattern = SkinPattern.Stripes,
        Rind = Color.FromHex("#E8F5C8"),
        Flesh = Color.FromHex("#F2374B"),
        FleshShare = 0.8f,
        Seeds = 12,
        Seed = Color.FromHex("#1A1A1A"),
        Juice = Color.FromHex("#FF3B4E"),
    };

    public static readonly FruitKind Orange = new("Orange", FruitKind.Oval(0.44f, 0.42f))
    {
        Skin = Color.FromHex("#FF9F1C"),
        Skin2 = Color.FromHex("#F77F00"),
        Rind = Color.FromHex("#FFF1D6"),
        Flesh = Color.FromHex("#FFB347"),
        FleshShare = 0.88f,
        Seeds = 3,
        Seed = Color.FromHex("#FFF3C4"),
        Juice = Color.FromHex("#FFA62B"),
        Top = FruitTop.Calyx,
    };

    /// <summary>
    /// The points run from bottom to top, because the shell turns the upward direction of the
    /// outline into an outward normal; a reversed list would turn the normals inward. Both ends are
    /// hollow: the top climbs to 0.38 at distance 0.27 and falls back to 0.3 on the axis.
    /// </summary>
    public static readonly FruitKind Apple = new("Apple",
        [new(0f, -0.33f), new(0.2f, -0.4f), new(0.36f, -0.31f), new(0.45f, -0.1f), new(0.46f, 0.08f), new(0.41f, 0.26f),
            new(0.27f, 0.38f), new(0.1f, 0.37f), new(0f, 0.3f)])
    {
        Skin = Color.FromHex("#E63946"),
        Skin2 = Color.FromHex("#F4A259"),
        Rind = Color.FromHex("#FFF6DA"),
        Flesh = Color.FromHex("#FFF0C2"),
        FleshShare = 0.95f,
        Seeds = 2,
        Seed = Color.FromHex("#5C3A21"),
        Juice = Color.FromHex("#FFF3B0"),
        Top = FruitTop.Stalk,
    };

    public static readonly FruitKind Pear = new("Pear",
        [new(0f, -0.46f), new(0.24f, -0.44f), new(0.37f, -0.32f), new(0.41f, -0.13f), new(0.35f, 0.05f), new(0.25f, 0.19f),
            new(0.19f, 0.33f), new(0.13f, 0.47f), new(0f, 0.53f)])
    {
        Skin = Color.FromHex("#C5E063"),
        Skin2 = Color.FromHex("#E9C46A"),
        Rind = Color.FromHex("#FBFBE0"),
        Flesh = Color.FromHex("#F4F7CF"),
        FleshShare = 0.95f,
        Seeds = 2,
        Seed = Color.FromHex("#4A2C17"),
        Juice = Color.FromHex("#E4F2A8"),
        Top = FruitTop.Stalk,
    };

    /// <summary>
    /// No Seeds are given here, unlike the other kinds.
    /// </summary>
    public static readonly FruitKind Pineapple = new("Pineapple",
        [new(0f, -0.55f), new(0.27f, -0.53f), new(0.38f, -0.39f), new(0.42f, -0.12f), new(0.41f, 0.18f), new(0.35f, 0.4f),
            new(0.2f, 0.52f), new(0f, 0.55f)])
    {
        Skin = Color.FromHex("#C98A1B"),
        Skin2 = Color.FromHex("#F2C14E"),
        Pattern = SkinPattern.Scales,
        Rind = Color.FromHex("#F9D56E"),
        Flesh = Color.FromHex("#FFE66D"),
        FleshShare = 0.84f,
        Juice = Color.FromHex("#FFE34D"),
        Top = FruitTop.Crown,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the kinds;
    /// above them it would gather nulls.
    /// </summary>
    public static readonly IReadOnlyList<FruitKind> All = [Watermelon, Orange, Apple, Pear, Pineapple];
}
