using System.Numerics;

namespace TenRoll.Engine.Rendering;

// Boxes, flat pieces and round bodies. Round shapes run about their local y axis.
public sealed partial class MeshBuilder
{
    private static readonly Vector3[] FaceNormals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        Begin(center, rotation, size, color);
        foreach (var n in FaceNormals)
        {
            // Two axes across the face, so its four corners are n/2 ± u/2 ± v/2.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var a = Vertex((n - u - v) / 2, n, new Vector2(0, 1));
            var b = Vertex((n + u - v) / 2, n, new Vector2(1, 1));
            var c = Vertex((n + u + v) / 2, n, new Vector2(1, 0));
            var d = Vertex((n - u + v) / 2, n, new Vector2(0, 0));
            QuadIndices(a, b, c, d);
        }
        return this;
    }

    /// <summary>A flat rectangle facing −z.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size, Color color, Quaternion? rotation = null)
    {
        Begin(center, rotation, new Vector3(size, 1), color);
        var n = -Vector3.UnitZ;
        QuadIndices(Vertex(new(-0.5f, -0.5f, 0), n, new(0, 1)), Vertex(new(0.5f, -0.5f, 0), n, new(1, 1)),
            Vertex(new(0.5f, 0.5f, 0), n, new(1, 0)), Vertex(new(-0.5f, 0.5f, 0), n, new(0, 0)));
        return this;
    }

    /// <summary>A flat rectangle facing up, cut into a grid (so lights fall on it smoothly).</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Color color, Quaternion? rotation = null, int subdivisions = 1)
    {
        Begin(center, rotation, new Vector3(size.X, 1, size.Y), color);
        var s = Math.Max(1, subdivisions);
        var first = _vertices.Count;
        for (var z = 0; z <= s; z++)
        {
            for (var x = 0; x <= s; x++)
                Vertex(new Vector3(x / (float)s - 0.5f, 0, z / (float)s - 0.5f), Vector3.UnitY, new Vector2(x / (float)s, 1 - z / (float)s));
        }
        for (var z = 0; z < s; z++)
        {
            for (var x = 0; x < s; x++)
            {
                var i = first + z * (s + 1) + x;
                QuadIndices(i, i + 1, i + s + 2, i + s + 1);
            }
        }
        return this;
    }

    /// <summary>A flat round piece facing up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, Quaternion? rotation = null, int segments = 24)
    {
        Begin(center, rotation, new Vector3(radius, 1, radius), color);
        Cap(0f, 1f, Vector3.UnitY, segments);
        return this;
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int segments = 24, int rings = 16) =>
        Ellipsoid(center, new Vector3(radius), color, null, segments, rings);

    /// <summary>A stretched sphere (bodies, heads, eggs), given its three half-widths.</summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, Quaternion? rotation = null, int segments = 24, int rings = 16)
    {
        Begin(center, rotation, radii, color);
        Dome(0f, MathF.PI, segments, rings);
        return this;
    }

    /// <summary>The upper half of a sphere with its flat cut facing down in its own colour (a halved ball).</summary>
    public MeshBuilder Hemisphere(Vector3 center, float radius, Color color, Color cutColor, Quaternion? rotation = null, int segments = 24, int rings = 8)
    {
        Begin(center, rotation, new Vector3(radius), color);
        Dome(0f, MathF.PI / 2, segments, rings);
        _color = cutColor;
        Cap(0f, 1f, -Vector3.UnitY, segments);
        return this;
    }

    public MeshBuilder Cylinder(Vector3 center, float radius, float height, Color color, Quaternion? rotation = null, int segments = 24, bool caps = true)
    {
        Begin(center, rotation, new Vector3(radius, height, radius), color);
        Side(-0.5f, 1f, 0.5f, 1f, segments);
        if (caps)
        {
            Cap(0.5f, 1f, Vector3.UnitY, segments);
            Cap(-0.5f, 1f, -Vector3.UnitY, segments);
        }
        return this;
    }

    /// <summary>A cone standing on its base, its tip <paramref name="height"/> above the base, centred halfway.</summary>
    public MeshBuilder Cone(Vector3 center, float radius, float height, Color color, Quaternion? rotation = null, int segments = 24)
    {
        Begin(center, rotation, new Vector3(radius, height, radius), color);
        Side(-0.5f, 1f, 0.5f, 0f, segments);
        Cap(-0.5f, 1f, -Vector3.UnitY, segments);
        return this;
    }

    /// <summary>A cylinder with round ends, <paramref name="height"/> from end to end.</summary>
    public MeshBuilder Capsule(Vector3 center, float radius, float height, Color color, Quaternion? rotation = null, int segments = 24)
    {
        var body = Math.Max(0f, height - 2 * radius);
        var rot = rotation ?? Quaternion.Identity;
        var up = Vector3.Transform(Vector3.UnitY, rot) * (body / 2);
        Begin(center, rot, new Vector3(radius, Math.Max(body, 1e-4f), radius), color);
        Side(-0.5f, 1f, 0.5f, 1f, segments);
        Begin(center + up, rot, new Vector3(radius), color);
        Dome(0f, MathF.PI / 2, segments, 8);
        Begin(center - up, rot, new Vector3(radius), color);
        Dome(MathF.PI / 2, MathF.PI, segments, 8);
        return this;
    }

    /// <summary>A ring (a hoop, a tyre), lying flat around the y axis.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, Color color, Quaternion? rotation = null, int segments = 32, int sides = 12)
    {
        Begin(center, rotation, Vector3.One, color);
        var first = _vertices.Count;
        for (var i = 0; i <= segments; i++)
        {
            var a = MathF.Tau * i / segments;
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            for (var j = 0; j <= sides; j++)
            {
                var b = MathF.Tau * j / sides;
                var n = dir * MathF.Cos(b) + Vector3.UnitY * MathF.Sin(b);
                Vertex(dir * radius + n * tubeRadius, n, new Vector2(i / (float)segments, j / (float)sides));
            }
        }
        Grid(first, segments, sides);
        return this;
    }
}
