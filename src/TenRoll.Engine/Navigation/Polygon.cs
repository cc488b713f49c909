using System.Numerics;

namespace TenRoll.Engine.Navigation;

/// <summary>Plane geometry of a simple polygon: inside tests, nearest points and straight walks.</summary>
internal static class Polygon
{
    private const float Eps = 1e-4f;

    public static bool Contains(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }

        return inside || DistanceToBoundary(poly, p) < Eps;
    }

    public static Vector2 ClosestOnBoundary(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        var best = poly[0];
        float bestDist = float.MaxValue;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var q = ClosestOnSegment(poly[j], poly[i], p);
            float d = Vector2.DistanceSquared(p, q);
            if (d < bestDist)
            {
                bestDist = d;
                best = q;
            }
        }

        return best;
    }

    /// <summary>Whether a straight walk from a to b stays on the polygon (its edges count as on it).</summary>
    public static bool Sees(ReadOnlySpan<Vector2> poly, Vector2 a, Vector2 b)
    {
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            if (CrossesProperly(a, b, poly[j], poly[i])) return false;
        }

        // Not crossing any edge, the walk is all inside or all outside; sample it to tell.
        for (int k = 1; k <= 3; k++)
        {
            if (!Contains(poly, Vector2.Lerp(a, b, k / 4f))) return false;
        }

        return true;
    }

    private static float DistanceToBoundary(ReadOnlySpan<Vector2> poly, Vector2 p) =>
        Vector2.Distance(p, ClosestOnBoundary(poly, p));

    private static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len, 0, 1) : 0;
        return a + ab * t;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    // Crossing in their interiors; touching at an end or running along each other is not crossing.
    private static bool CrossesProperly(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float d1 = Cross(c, d, a), d2 = Cross(c, d, b), d3 = Cross(a, b, c), d4 = Cross(a, b, d);
        return ((d1 > Eps && d2 < -Eps) || (d1 < -Eps && d2 > Eps)) && ((d3 > Eps && d4 < -Eps) || (d3 < -Eps && d4 > Eps));
    }
}
