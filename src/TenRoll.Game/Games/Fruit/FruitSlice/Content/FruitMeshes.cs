using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>
/// A fruit's meshes: the whole fruit, and its two halves cut through the upright axis, each with
/// the flat face that shows rind, flesh and seeds. Every mesh sits centred on its own middle;
/// <see cref="HalfOffset"/> says where a half's middle lies from the whole fruit's.
/// </summary>
public static class FruitMeshes
{
    private const int Segments = 28;

    public static Mesh Whole(FruitKind kind)
    {
        var parts = new MeshParts();
        Shell(parts, kind, 0f, MathF.Tau);
        var b = new MeshBuilder().Append(parts.Build(kind.Name + "Shell"), -kind.Middle, Color.White);
        FruitTops.Add(b, kind, -kind.Middle);
        return b.Build(kind.Name);
    }

    /// <summary>The half on the +x side of the cut (side 1) or on the −x side (side −1); the top stays on side 1.</summary>
    public static Mesh Half(FruitKind kind, int side)
    {
        var parts = new MeshParts();
        var start = side > 0 ? 0f : MathF.PI;
        Shell(parts, kind, start, start + MathF.PI);
        FruitCut.Face(parts, kind, side);
        var shift = -(kind.Middle + HalfOffset(kind, side));
        var b = new MeshBuilder().Append(parts.Build(kind.Name + "HalfShell"), shift, Color.White);
        if (side > 0) FruitTops.Add(b, kind, shift);
        return b.Build(kind.Name + (side > 0 ? "HalfA" : "HalfB"));
    }

    /// <summary>Where a half's middle lies from the middle of the whole fruit.</summary>
    public static Vector3 HalfOffset(FruitKind kind, int side) => new(Math.Sign(side) * kind.Radius / 2f, 0f, 0f);

    // The skin between two turns about the upright axis, row by row of the outline.
    private static void Shell(MeshParts parts, FruitKind kind, float from, float to)
    {
        var profile = kind.Profile;
        var rows = profile.Length;
        var first = parts.Count;
        for (var j = 0; j < rows; j++)
        {
            var tangent = profile[Math.Min(rows - 1, j + 1)] - profile[Math.Max(0, j - 1)];
            var outward = Vector2.Normalize(new Vector2(tangent.Y, -tangent.X));
            var height = (profile[j].Y - kind.Bottom) / kind.Height;
            for (var i = 0; i <= Segments; i++)
            {
                var a = from + (to - from) * i / Segments;
                var dir = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
                var position = dir * profile[j].X + Vector3.UnitY * profile[j].Y;
                var normal = dir * outward.X + Vector3.UnitY * outward.Y;
                parts.Add(position, normal, SkinAt(kind, a, height));
            }
        }
        for (var j = 0; j + 1 < rows; j++)
        {
            for (var i = 0; i < Segments; i++)
            {
                var a = first + j * (Segments + 1) + i;
                var c = a + Segments + 1;
                parts.Quad(a, a + 1, c + 1, c);
            }
        }
    }

    private static Color SkinAt(FruitKind kind, float angle, float height)
    {
        switch (kind.Pattern)
        {
            case SkinPattern.Stripes:
                var wave = MathF.Sin(angle * 9f + MathF.Sin(height * 9f) * 0.5f);
                return Color.Lerp(kind.Skin, kind.Skin2, wave > 0.25f ? 0.85f : 0f);
            case SkinPattern.Scales:
                var u = angle * 7f / MathF.PI;
                var v = height * 9f;
                var cell = MathF.Abs(Fraction(u + v) - 0.5f) + MathF.Abs(Fraction(u - v) - 0.5f);
                return Color.Lerp(kind.Skin, kind.Skin2, Math.Clamp(1.4f - cell * 1.6f, 0f, 1f));
            default:
                return Color.Lerp(kind.Skin2, kind.Skin, MathF.Min(1f, 0.35f + height * 1.2f));
        }
    }

    private static float Fraction(float x) => x - MathF.Floor(x);
}
