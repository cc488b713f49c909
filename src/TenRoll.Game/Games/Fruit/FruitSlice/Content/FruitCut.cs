using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>
/// The flat face of a halved fruit, in the plane of the cut (x = 0): the rind round the edge,
/// the flesh inside, and the seeds on it.
/// </summary>
internal static class FruitCut
{
    private const float SeedLift = 0.004f;

    public static void Face(MeshParts parts, FruitKind kind, int side)
    {
        // The side +1 half lies at x ≥ 0, so its face looks toward −x.
        var normal = new Vector3(-Math.Sign(side), 0f, 0f);
        var outline = Outline(kind);
        var centre = kind.Middle;
        var middle = parts.Add(centre, normal, kind.Flesh);
        var n = outline.Count;
        var first = parts.Count;
        for (var k = 0; k < n; k++)
        {
            var edge = outline[k];
            var inner = centre + (edge - centre) * kind.FleshShare;
            parts.Add(inner, normal, kind.Flesh);
            parts.Add(inner, normal, kind.Rind);
            parts.Add(edge, normal, kind.Rind);
        }
        for (var k = 0; k < n; k++)
        {
            var a = first + 3 * k;
            var b = first + 3 * ((k + 1) % n);
            parts.Triangle(middle, a, b);
            parts.Quad(a + 1, a + 2, b + 2, b + 1);
        }
        Seeds(parts, kind, normal);
    }

    // Up one side of the outline and down the other, in the cut's plane.
    private static List<Vector3> Outline(FruitKind kind)
    {
        var profile = kind.Profile;
        var points = new List<Vector3>();
        for (var j = 0; j < profile.Length; j++) points.Add(new Vector3(0f, profile[j].Y, profile[j].X));
        for (var j = profile.Length - 2; j > 0; j--) points.Add(new Vector3(0f, profile[j].Y, -profile[j].X));
        return points;
    }

    private static void Seeds(MeshParts parts, FruitKind kind, Vector3 normal)
    {
        var centre = kind.Middle + normal * SeedLift;
        var spreadZ = kind.Radius * (kind.Seeds > 4 ? 0.5f : 0.22f);
        var spreadY = kind.Height * (kind.Seeds > 4 ? 0.3f : 0.12f);
        var size = kind.Radius * 0.07f;
        for (var i = 0; i < kind.Seeds; i++)
        {
            var t = MathF.Tau * i / kind.Seeds + 0.4f;
            var ring = kind.Seeds > 4 && i % 2 == 1 ? 0.62f : 1f;
            var at = centre + new Vector3(0f, MathF.Sin(t) * spreadY * ring, MathF.Cos(t) * spreadZ * ring);
            // A small diamond pointing away from the middle, as seeds lie in a cut melon.
            var along = Vector3.Normalize(new Vector3(0f, MathF.Sin(t), MathF.Cos(t)));
            var across = new Vector3(0f, along.Z, -along.Y);
            var a = parts.Add(at + along * size * 1.5f, normal, kind.Seed);
            var b = parts.Add(at + across * size * 0.8f, normal, kind.Seed);
            var c = parts.Add(at - along * size * 1.5f, normal, kind.Seed);
            var d = parts.Add(at - across * size * 0.8f, normal, kind.Seed);
            parts.Quad(a, b, c, d);
        }
    }
}
