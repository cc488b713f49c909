using System.Numerics;

namespace TenRoll.Engine.Physics;

/// <summary>The size and form of a collision shape, already scaled into world units.</summary>
public readonly struct ShapeGeometry
{
    // Jitter2 refuses zero-sized shapes; a body growing from nothing starts at this size.
    internal const float MinSize = 1e-4f;

    private ShapeGeometry(ShapeKind kind, Vector3 size, float radius, float height, int direction,
        Vector3[]? vertices, int[]? indices, bool convex)
    {
        Kind = kind;
        Size = Vector3.Max(size, new Vector3(MinSize));
        Radius = MathF.Max(radius, MinSize);
        Height = height;
        Direction = direction;
        Vertices = vertices;
        Indices = indices;
        Convex = convex;
    }

    public ShapeKind Kind { get; }

    /// <summary>Full extents of a box.</summary>
    public Vector3 Size { get; }

    /// <summary>Radius of a sphere or capsule.</summary>
    public float Radius { get; }

    /// <summary>Total height of a capsule, end caps included.</summary>
    public float Height { get; }

    /// <summary>Axis of a capsule: 0 = x, 1 = y, 2 = z.</summary>
    public int Direction { get; }

    public Vector3[]? Vertices { get; }

    public int[]? Indices { get; }

    /// <summary>A convex mesh collides as the hull of its vertices; a dynamic mesh is always convex.</summary>
    public bool Convex { get; }

    /// <summary>A mesh not yet given: a shape of this form touches nothing.</summary>
    public static ShapeGeometry Nothing => new(ShapeKind.Mesh, Vector3.Zero, 0, 0, 1, null, null, true);

    public static ShapeGeometry Box(Vector3 size) => new(ShapeKind.Box, Vector3.Abs(size), 0, 0, 1, null, null, true);

    public static ShapeGeometry Sphere(float radius) => new(ShapeKind.Sphere, Vector3.Zero, MathF.Abs(radius), 0, 1, null, null, true);

    public static ShapeGeometry Capsule(float radius, float height, int direction = 1)
    {
        if (direction is < 0 or > 2) throw new ArgumentOutOfRangeException(nameof(direction));
        return new(ShapeKind.Capsule, Vector3.Zero, MathF.Abs(radius), MathF.Abs(height), direction, null, null, true);
    }

    public static ShapeGeometry Mesh(Vector3[] vertices, int[] indices, bool convex)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(indices);
        if (vertices.Length < 3 || indices.Length < 3 || indices.Length % 3 != 0)
            throw new ArgumentException("A mesh needs at least one triangle.", nameof(indices));
        return new(ShapeKind.Mesh, Vector3.Zero, 0, 0, 1, vertices, indices, convex);
    }

    /// <summary>This geometry under a (lossy) scale, the way a transform's scale stretches a collider.</summary>
    public ShapeGeometry Scaled(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        switch (Kind)
        {
            case ShapeKind.Box:
                return Box(Size * s);
            case ShapeKind.Sphere:
                return Sphere(Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
            case ShapeKind.Capsule:
                float axis = Direction == 0 ? s.X : Direction == 1 ? s.Y : s.Z;
                float across = Direction == 0 ? MathF.Max(s.Y, s.Z) : Direction == 1 ? MathF.Max(s.X, s.Z) : MathF.Max(s.X, s.Y);
                return Capsule(Radius * across, Height * axis, Direction);
            default:
                if (s == Vector3.One || Vertices is null) return this;
                var scaled = new Vector3[Vertices!.Length];
                for (int i = 0; i < scaled.Length; i++) scaled[i] = Vertices[i] * scale;
                return Mesh(scaled, Indices!, Convex);
        }
    }

    /// <summary>True when only sizes differ, so a shape can be resized in place.</summary>
    internal bool SameForm(in ShapeGeometry other) =>
        Kind == other.Kind && Kind != ShapeKind.Mesh && Direction == other.Direction;
}
