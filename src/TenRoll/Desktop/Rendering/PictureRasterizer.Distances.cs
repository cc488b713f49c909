/*
 * Measures how far a point lies from a box, ellipse, polygon or line. The box and ellipse are
 * worked out directly from centre and half size, while the polygon and line take the smallest
 * SegmentDistance over their edges. LineDistance never goes negative: it measures to the bare line
 * and takes no width off.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Desktop.Rendering;

// Signed distances to the shapes, negative inside, in pixels.
internal sealed partial class PictureRasterizer
{
    private static float BoxDistance(Vector2 p, PictureRect b, float radius)
    {
        var half = new Vector2(b.Width, b.Height) / 2;
        var r = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        // Folds the point into one quadrant, measured from the corner circle's centre: in a 10 by
        // 6 box with radius 2, a point 6 right of centre gives q = (3, -1), distance 3 - 2 = 1.
        var q = Vector2.Abs(p - new Vector2(b.CenterX, b.CenterY)) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    private static float EllipseDistance(Vector2 p, PictureRect b)
    {
        var radii = new Vector2(b.Width, b.Height) / 2;
        if (radii.X <= 0 || radii.Y <= 0) return float.MaxValue;
        var d = (p - new Vector2(b.CenterX, b.CenterY)) / radii;
        var len = d.Length();
        // Scaled back by the local radius: exact for circles, close enough for the ellipses drawn here.
        if (len < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        var local = (radii * d / len).Length();
        return (len - 1) * local;
    }

    private static float PolygonDistance(PictureOp op, Vector2 p)
    {
        var pts = op.Points;
        if (pts.Count < 3) return float.MaxValue;
        var edge = float.MaxValue;
        var inside = false;
        for (int i = 0, j = pts.Count - 1; i < pts.Count; j = i++)
        {
            Vector2 a = pts[j], b = pts[i];
            edge = MathF.Min(edge, SegmentDistance(p, a, b));
            // Even-odd rule; the differing heights also keep a.Y - b.Y from being zero.
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < (a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        // An outline is a band centred on the edge, so inside plays no part.
        if (op.Thickness > 0) return edge - op.Thickness / 2;
        return inside ? -edge : edge;
    }

    private static float LineDistance(IReadOnlyList<Vector2> pts, Vector2 p)
    {
        if (pts.Count == 1) return Vector2.Distance(p, pts[0]);
        var d = float.MaxValue;
        for (var i = 1; i < pts.Count; i++) d = MathF.Min(d, SegmentDistance(p, pts[i - 1], pts[i]));
        return d;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // A segment of no length counts as the point a, avoiding 0 / 0.
        var t = len2 <= 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
