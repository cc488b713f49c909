/*
 * Turns a geometry description into the Jitter2 shapes that stand for it on a body. Build makes
 * new shapes: primitives carry their pose in a TransformedShape wrapper where they need one, while
 * meshes have it baked into their vertices. TryResize alters an existing primitive instead and
 * returns false when the shapes must be built anew. Both must derive capsule length and axis in
 * the same way, so they share the helpers for it.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace TenRoll.Engine.Physics;

/// <summary>Builds Jitter2 shapes from a geometry placed at a pose in its body's frame.</summary>
internal static class ShapeFactory
{
    /// <summary>
    /// A mesh kind without vertices yields an empty array, so callers must cope with no shapes at
    /// all. With triangles set, one geometry yields a shape per triangle; otherwise it is a single
    /// convex hull.
    /// </summary>
    public static RigidBodyShape[] Build(in ShapeGeometry g, Vector3 position, Quaternion rotation, bool triangles) => g.Kind switch
    {
        ShapeKind.Box => [Wrap(new BoxShape(g.Size.ToJitter()), position, rotation)],
        ShapeKind.Sphere => [Wrap(new SphereShape(g.Radius), position, rotation)],
        ShapeKind.Capsule => [Wrap(new CapsuleShape(g.Radius, CapsuleLength(g)), position, rotation * CapsuleAxis(g.Direction))],
        _ when g.Vertices is null => [],
        _ => triangles ? Triangles(g, position, rotation) : [Hull(g, position, rotation)],
    };

    /// <summary>Resizes and re-poses a primitive in place, so its contacts and identity survive.</summary>
    public static bool TryResize(RigidBodyShape part, in ShapeGeometry g, Vector3 position, Quaternion rotation)
    {
        var wrapper = part as TransformedShape;
        var inner = wrapper?.OriginalShape ?? part;
        // The capsule's own axis turn comes first and the pose after it, as in Build. Direction 0
        // turns y onto x, and 2 turns y onto z.
        if (g.Kind == ShapeKind.Capsule) rotation *= CapsuleAxis(g.Direction);
        // A bare shape has nowhere to store a pose, so it must be rebuilt with a wrapper. Each
        // false return comes before any change to the part.
        if (wrapper is null && !IsIdentity(position, rotation)) return false;
        switch (inner)
        {
            case BoxShape box when g.Kind == ShapeKind.Box:
                box.Size = g.Size.ToJitter();
                break;
            case SphereShape sphere when g.Kind == ShapeKind.Sphere:
                sphere.Radius = g.Radius;
                break;
            case CapsuleShape capsule when g.Kind == ShapeKind.Capsule:
                capsule.Radius = g.Radius;
                capsule.Length = CapsuleLength(g);
                break;
            // Hulls and triangles end here, and so does the box standing in for a flat hull, since
            // its geometry kind is not Box.
            default:
                return false;
        }

        if (wrapper is not null)
        {
            wrapper.Translation = position.ToJitter();
            wrapper.Transformation = rotation.ToJitterMatrix();
        }

        return true;
    }

    /// <summary>
    /// The length of the straight section between the caps: height 2 and radius 0.5 give 1, and a
    /// height below two radii gives 0.
    /// </summary>
    private static float CapsuleLength(in ShapeGeometry g) => MathF.Max(0, g.Height - 2 * g.Radius);

    // Jitter2's capsule lies along its local y axis.
    private static Quaternion CapsuleAxis(int direction) => direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        _ => Quaternion.Identity,
    };

    /// <summary>
    /// The comparison is exact, so even a tiny offset or turn gets a wrapper.
    /// </summary>
    private static bool IsIdentity(Vector3 position, Quaternion rotation) =>
        position == Vector3.Zero && rotation.IsIdentity;

    private static RigidBodyShape Wrap(RigidBodyShape inner, Vector3 position, Quaternion rotation) =>
        IsIdentity(position, rotation) ? inner : new TransformedShape(inner, position.ToJitter(), rotation.ToJitterMatrix());

    /// <summary>
    /// Needs non-null vertices, which Build checks first.
    /// </summary>
    private static JVector[] Place(in ShapeGeometry g, Vector3 position, Quaternion rotation)
    {
        var points = new JVector[g.Vertices!.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = (Vector3.Transform(g.Vertices[i], rotation) + position).ToJitter();
        return points;
    }

    /// <summary>
    /// Needs Indices as well as Vertices.
    /// </summary>
    private static RigidBodyShape[] Triangles(in ShapeGeometry g, Vector3 position, Quaternion rotation)
    {
        var mesh = new TriangleMesh(Place(g, position, rotation), g.Indices!, true);
        return [.. TriangleShape.CreateAllShapes(mesh)];
    }

    private static RigidBodyShape Hull(in ShapeGeometry g, Vector3 position, Quaternion rotation)
    {
        var points = Place(g, position, rotation);
        try
        {
            return new PointCloudShape(points);
        }
        catch (ArgumentException)
        {
            // A flat mesh has no volume to hull; collide with a thin box around it instead.
            var min = new JVector(float.MaxValue);
            var max = new JVector(float.MinValue);
            foreach (var p in points)
            {
                min = JVector.Min(min, p);
                max = JVector.Max(max, p);
            }

            // The minimum gives flat sides some thickness: a 4 by 4 sheet at y = 2 becomes a box
            // of 4 by 0.01 by 4 centred on that height. The box follows the body's axes, because
            // the points are already posed.
            var size = JVector.Max(max - min, new JVector(0.01f));
            return new TransformedShape(new BoxShape(size), (min + max) * 0.5f);
        }
    }
}
