using System.Numerics;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// Puts a mesh together from shapes, each placed by a centre, a rotation and its sizes and painted
/// in its own vertex colour, so one mesh and one material draw a whole body, car or building:
/// <c>new MeshBuilder().Ellipsoid(body, new(0.3f, 0.2f, 0.5f), grey).Box(wing, ...).Build("Plane")</c>.
/// Triangles face away from the shape's inside, whatever order the corners came in.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _place = Matrix4x4.Identity;
    private Matrix4x4 _normalPlace = Matrix4x4.Identity;
    private Color _color = Color.White;

    public int VertexCount => _vertices.Count;

    /// <summary>The mesh so far. Vertex colours are kept only when some shape was not white.</summary>
    public Mesh Build(string name)
    {
        var colored = false;
        for (var i = 0; i < _colors.Count && !colored; i++) colored = _colors[i] != Color.White;
        return new Mesh(name, [.. _vertices], [.. _indices], [.. _normals], [.. _uvs], colored ? [.. _colors] : null);
    }

    /// <summary>A shape of the built-in kinds, as <see cref="PrimitiveType"/> sizes them.</summary>
    public static Mesh Primitive(PrimitiveType type)
    {
        var b = new MeshBuilder();
        var c = Color.White;
        switch (type)
        {
            case PrimitiveType.Cube: b.Box(Vector3.Zero, Vector3.One, c); break;
            case PrimitiveType.Sphere: b.Sphere(Vector3.Zero, 0.5f, c, 32, 20); break;
            case PrimitiveType.Cylinder: b.Cylinder(Vector3.Zero, 0.5f, 2f, c, segments: 32); break;
            case PrimitiveType.Capsule: b.Capsule(Vector3.Zero, 0.5f, 2f, c, segments: 32); break;
            case PrimitiveType.Plane: b.Plane(Vector3.Zero, new Vector2(10, 10), c, subdivisions: 10); break;
            case PrimitiveType.Cone: b.Cone(Vector3.Zero, 0.5f, 1f, c, segments: 32); break;
            case PrimitiveType.Quad: b.Quad(Vector3.Zero, Vector2.One, c); break;
        }
        return b.Build(type.ToString());
    }

    /// <summary>Adds another mesh as it stands, placed and tinted.</summary>
    public MeshBuilder Append(Mesh mesh, Vector3 center, Color color, Quaternion? rotation = null, Vector3? scale = null)
    {
        Begin(center, rotation, scale ?? Vector3.One, color);
        var first = _vertices.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
            Vertex(mesh.Vertices[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors is { } mc ? Multiply(mc[i], color) : color, tinted: false);
        for (var i = 0; i < mesh.Indices.Count; i++) _indices.Add(first + mesh.Indices[i]);
        return this;
    }

    private void Begin(Vector3 center, Quaternion? rotation, Vector3 scale, Color color)
    {
        _place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center);
        Matrix4x4.Invert(_place, out var inv);
        _normalPlace = Matrix4x4.Transpose(inv);
        _color = color;
    }

    private int Vertex(Vector3 local, Vector3 normal, Vector2 uv, Color? color = null, bool tinted = true)
    {
        _vertices.Add(Vector3.Transform(local, _place));
        var n = Vector3.TransformNormal(normal, _normalPlace);
        _normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
        _uvs.Add(uv);
        _colors.Add(tinted ? _color : color ?? _color);
        return _vertices.Count - 1;
    }

    // Turns the triangle so that it faces the way its vertex normals point.
    private void Triangle(int a, int b, int c)
    {
        var ab = _vertices[b] - _vertices[a];
        var ac = _vertices[c] - _vertices[a];
        var face = Vector3.Cross(ab, ac);
        // A triangle with no area (the quads that meet at a sphere's pole) shows nothing but
        // still costs its setup when drawn.
        if (face.LengthSquared() <= 1e-10f * ab.LengthSquared() * ac.LengthSquared()) return;
        var normal = _normals[a] + _normals[b] + _normals[c];
        if (Vector3.Dot(face, normal) < 0) (b, c) = (c, b);
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    private void QuadIndices(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
