using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>
/// One kind of fruit: its outline turned about the upright axis (radius, height; bottom to top),
/// its skin, the rind and flesh that a cut shows, its seeds, its juice, and what grows on top.
/// </summary>
public sealed record FruitKind(string Name, Vector2[] Profile)
{
    public Color Skin { get; init; } = Color.White;
    public Color Skin2 { get; init; } = Color.White;
    public SkinPattern Pattern { get; init; } = SkinPattern.Blush;
    public Color Rind { get; init; } = Color.White;
    public Color Flesh { get; init; } = Color.White;

    /// <summary>The flesh's share of the cut face; the rest is the rind around it.</summary>
    public float FleshShare { get; init; } = 0.86f;

    public Color Seed { get; init; } = Color.Black;
    public int Seeds { get; init; }
    public Color Juice { get; init; } = Color.White;
    public FruitTop Top { get; init; } = FruitTop.None;

    /// <summary>The widest radius of the outline.</summary>
    public float Radius
    {
        get
        {
            var r = 0f;
            for (var i = 0; i < Profile.Length; i++) r = MathF.Max(r, Profile[i].X);
            return r;
        }
    }

    public float Bottom => Profile[0].Y;

    public float TopHeight
    {
        get
        {
            var y = float.MinValue;
            for (var i = 0; i < Profile.Length; i++) y = MathF.Max(y, Profile[i].Y);
            return y;
        }
    }

    public float Height => TopHeight - Bottom;

    /// <summary>The middle of the body, which the fruit's entity sits on.</summary>
    public Vector3 Middle => new(0f, (Bottom + TopHeight) / 2f, 0f);

    /// <summary>A rounded outline: an ellipse of that radius and half-height, in so many steps.</summary>
    public static Vector2[] Oval(float radius, float halfHeight, int steps = 14)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = MathF.PI * i / steps;
            points[i] = new Vector2(radius * MathF.Sin(t), -halfHeight * MathF.Cos(t));
        }
        return points;
    }
}
