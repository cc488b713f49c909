/*
 * Adds turned, extruded and round geometry to the builder's shared vertex and index lists. Begin
 * must run first, since Vertex applies the placement and colour it sets; Lathe and Extrude call it
 * themselves, while Dome, Side and Cap leave it to their caller. New vertices are joined from an
 * offset into the list, often through Grid. Triangle orders corners by their vertex normals, so
 * the normals computed here decide which way a surface faces.
 */
using System.Numerics;

namespace TenRoll.Engine.Rendering;

// Shapes from outlines: turned profiles (vases, bottles), extruded outlines (wings, signs), and
// the unit rings, caps and domes that the round shapes are made of.
public sealed partial class MeshBuilder
{
    /// <summary>A surface turned about the y axis: each profile point is (radius, height), bottom to top.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, Vector3 center, Color color, Quaternion? rotation = null, int segments = 24)
    {
        if (profile.Count < 2) throw new ArgumentException("A turned shape needs two profile points at least", nameof(profile));
        Begin(center, rotation, Vector3.One, color);
        var first = _vertices.Count;
        for (var j = 0; j < profile.Count; j++)
        {
            // The slope at a point runs between its two neighbours, which smooths the shading from
            // ring to ring; an end point uses its one adjoining piece.
            var prev = profile[Math.Max(0, j - 1)];
            var next = profile[Math.Min(profile.Count - 1, j + 1)];
            var tangent = next - prev;
            // A quarter turn clockwise points away from the axis while the profile climbs: tangent
            // (0, 2) gives (1, 0). A profile listed top to bottom would face inwards.
            var outward = Vector2.Normalize(new Vector2(tangent.Y, -tangent.X));
            // The last column repeats the first one's position, so that u can end at 1 there.
            for (var i = 0; i <= segments; i++)
            {
                var a = MathF.Tau * i / segments;
                var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
                Vertex(dir * profile[j].X + Vector3.UnitY * profile[j].Y, dir * outward.X + Vector3.UnitY * outward.Y,
                    new Vector2(i / (float)segments, 1 - j / (float)(profile.Count - 1)));
            }
        }
        Grid(first, segments, profile.Count - 1, rowsAlongFirst: false);
        return this;
    }

    /// <summary>A flat outline (x, y) given thickness along z: a wing, a fin, a sign, a star.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, Vector3 center, Color color, Quaternion? rotation = null)
    {
        if (outline.Count < 3) throw new ArgumentException("An outline needs three points at least", nameof(outline));
        Begin(center, rotation, Vector3.One, color);
        var tris = Triangulate(outline);
        var h = depth / 2;
        foreach (var (z, n) in new[] { (-h, -Vector3.UnitZ), (h, Vector3.UnitZ) })
        {
            var first = _vertices.Count;
            for (var i = 0; i < outline.Count; i++) Vertex(new Vector3(outline[i], z), n, outline[i]);
            for (var i = 0; i < tris.Count; i += 3) Triangle(first + tris[i], first + tris[i + 1], first + tris[i + 2]);
        }
        var ccw = SignedArea(outline) > 0;
        for (var i = 0; i < outline.Count; i++)
        {
            var p = outline[i];
            var q = outline[(i + 1) % outline.Count];
            var edge = q - p;
            // Which side is outward depends on the outline's direction: the bottom edge (1, 0) of
            // a counter-clockwise square gives (0, -1).
            var side = ccw ? new Vector2(edge.Y, -edge.X) : new Vector2(-edge.Y, edge.X);
            // A repeated point makes an edge of no length, which has no direction to normalise.
            if (side == Vector2.Zero) continue;
            var n = new Vector3(Vector2.Normalize(side), 0);
            QuadIndices(Vertex(new(p, -h), n, new(0, 0)), Vertex(new(q, -h), n, new(1, 0)), Vertex(new(q, h), n, new(1, 1)), Vertex(new(p, h), n, new(0, 1)));
        }
        return this;
    }

    // Part of the unit sphere from polar angle t0 to t1 (0 at the top).
    private void Dome(float t0, float t1, int segments, int rings)
    {
        var first = _vertices.Count;
        for (var j = 0; j <= rings; j++)
        {
            var t = t0 + (t1 - t0) * j / rings;
            for (var i = 0; i <= segments; i++)
            {
                var a = MathF.Tau * i / segments;
                var p = new Vector3(MathF.Sin(t) * MathF.Sin(a), MathF.Cos(t), MathF.Sin(t) * MathF.Cos(a));
                // On the unit sphere a position is its own normal; Vertex corrects it for unequal
                // radii through _normalPlace.
                Vertex(p, p, new Vector2(i / (float)segments, t / MathF.PI));
            }
        }
        Grid(first, segments, rings, rowsAlongFirst: false);
    }

    // The round side from a ring of radius r0 at height y0 to one of radius r1 at y1 (unit units).
    private void Side(float y0, float r0, float y1, float r1, int segments)
    {
        var first = _vertices.Count;
        for (var j = 0; j < 2; j++)
        {
            var (y, r) = j == 0 ? (y0, r0) : (y1, r1);
            for (var i = 0; i <= segments; i++)
            {
                var a = MathF.Tau * i / segments;
                var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
                // Perpendicular to the slope, so both rings share it: radius 1 to 0 over height 1
                // leans equally outward and up, before Begin's scale is applied.
                var n = Vector3.Normalize(dir * (y1 - y0) + Vector3.UnitY * (r0 - r1));
                Vertex(dir * r + Vector3.UnitY * y, n, new Vector2(i / (float)segments, 1 - j));
            }
        }
        Grid(first, segments, 1, rowsAlongFirst: false);
    }

    private void Cap(float y, float r, Vector3 normal, int segments)
    {
        // The centre goes in before the offset is read, so that first is the start of the rim.
        var middle = Vertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        var first = _vertices.Count;
        for (var i = 0; i <= segments; i++)
        {
            var a = MathF.Tau * i / segments;
            Vertex(new Vector3(MathF.Sin(a) * r, y, MathF.Cos(a) * r), normal, new Vector2(0.5f + MathF.Sin(a) / 2, 0.5f - MathF.Cos(a) / 2));
        }
        for (var i = 0; i < segments; i++) Triangle(middle, first + i, first + i + 1);
    }

    // Quads over a (columns+1) × (rows+1) block of vertices laid out row by row.
    private void Grid(int first, int columns, int rows, bool rowsAlongFirst = true)
    {
        // The stride is the step from one line of vertices to the next. With 24 columns and
        // rowsAlongFirst false it is 25, so the second row's first quad joins 25, 26, 51 and 50
        // when first is 0.
        var stride = rowsAlongFirst ? rows + 1 : columns + 1;
        var (outer, inner) = rowsAlongFirst ? (columns, rows) : (rows, columns);
        for (var o = 0; o < outer; o++)
        {
            for (var i = 0; i < inner; i++)
            {
                var a = first + o * stride + i;
                QuadIndices(a, a + 1, a + stride + 1, a + stride);
            }
        }
    }

    /// <summary>
    /// The shoelace sum is positive for counter-clockwise points with y up: a unit square gives 1,
    /// or -1 when listed clockwise.
    /// </summary>
    private static float SignedArea(IReadOnlyList<Vector2> p)
    {
        var area = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            var q = p[(i + 1) % p.Count];
            area += p[i].X * q.Y - q.X * p[i].Y;
        }
        return area / 2;
    }

    /// <summary>Cuts a simple polygon into triangles by clipping ears; returns corner indices.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var result = new List<int>();
        var left = Enumerable.Range(0, polygon.Count).ToList();
        var sign = SignedArea(polygon) >= 0 ? 1f : -1f;
        // A pass cuts one ear at most. This limit ends the loop when no ear can be found, and the
        // corners still left then give no triangles.
        var guard = polygon.Count * polygon.Count;
        while (left.Count > 3 && guard-- > 0)
        {
            for (var k = 0; k < left.Count; k++)
            {
                int ia = left[(k + left.Count - 1) % left.Count], ib = left[k], ic = left[(k + 1) % left.Count];
                Vector2 a = polygon[ia], b = polygon[ib], c = polygon[ic];
                // An ear must turn the same way as the whole outline; straight and inward corners
                // are passed over.
                if (Cross(b - a, c - b) * sign <= 0) continue;
                var inside = false;
                for (var m = 0; m < left.Count && !inside; m++)
                {
                    var j = left[m];
                    inside = j != ia && j != ib && j != ic && InTriangle(polygon[j], a, b, c);
                }
                if (inside) continue;
                result.AddRange([ia, ib, ic]);
                left.RemoveAt(k);
                break;
            }
        }
        // The last three corners are a triangle already. A counter-clockwise unit square from the
        // origin gives 3, 0, 1, then 1, 2, 3.
        if (left.Count == 3) result.AddRange(left);
        return result;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Signs that don't conflict mean the point is on one side of all three edges, whichever way
    /// the corners run. Zero conflicts with neither, so a point on the border counts as inside.
    /// </summary>
    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
        var neg = d1 < 0 || d2 < 0 || d3 < 0;
        var pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }
}
