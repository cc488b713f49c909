/*
 * Finds where a ray first enters one collision shape, giving the distance t along it and the
 * surface normal there. Cast poses the shape in world space and picks a test by kind: Sphere, Box
 * and Capsule work from the geometry alone, while Mesh works from the Jitter2 part. Box narrows an
 * interval through Slab, and Capsule reuses Sphere for its ends. Nothing here knows a maximum
 * distance, so the caller must limit t itself, and t and normal count only when the result is
 * true.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace TenRoll.Engine.Physics;

/// <summary>
/// Exact ray tests for the primitives (several times faster than Jitter2's general cast) and
/// for both faces of mesh triangles; Jitter2's own cast for hulls. A ray starting inside a
/// shape does not hit it.
/// </summary>
internal static class RayTests
{
    /// <summary>
    /// The direction must have unit length, because Sphere and Capsule leave its squared length out
    /// of their equations. The part matters only in the default case, so for primitives the shape's
    /// Geometry must agree with what the simulation holds.
    /// </summary>
    public static bool Cast(PhysicsShape shape, RigidBodyShape part, Vector3 origin, Vector3 dir, out float t, out Vector3 normal)
    {
        var body = shape.Body.Rigid;
        var bodyRotation = body.Orientation.ToNumerics();
        var center = body.Position.ToNumerics();
        if (shape.LocalPosition != Vector3.Zero) center += Vector3.Transform(shape.LocalPosition, bodyRotation);
        var g = shape.Geometry;
        switch (g.Kind)
        {
            case ShapeKind.Sphere:
                return Sphere(origin, dir, center, g.Radius, out t, out normal);
            case ShapeKind.Box:
                // The product applies the shape's local turn first and the body's turn second.
                return Box(origin, dir, center, bodyRotation * shape.LocalRotation, g.Size * 0.5f, out t, out normal);
            case ShapeKind.Capsule:
                var axis = g.Direction == 0 ? Vector3.UnitX : g.Direction == 1 ? Vector3.UnitY : Vector3.UnitZ;
                axis = Vector3.Transform(axis, bodyRotation * shape.LocalRotation);
                // Half the distance between the cap centres: height 2 and radius 0.5 give 0.5. A
                // height below two radii gives 0, so both ends coincide and the capsule is a
                // sphere.
                float half = MathF.Max(0, g.Height * 0.5f - g.Radius);
                return Capsule(origin, dir, center - axis * half, center + axis * half, g.Radius, out t, out normal);
            default:
                return Mesh(part, origin, dir, out t, out normal);
        }
    }

    /// <summary>
    /// Solves t² + 2bt + c = 0 for the nearer root. From 5 units away straight at a sphere of
    /// radius 1, c = 24, b = -5 and disc = 1, so t = 4.
    /// </summary>
    public static bool Sphere(Vector3 origin, Vector3 dir, Vector3 center, float radius, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var m = origin - center;
        float c = m.LengthSquared() - radius * radius;
        // c is negative inside the sphere and zero on its surface; both count as starting inside.
        if (c <= 0) return false;
        float b = Vector3.Dot(m, dir);
        if (b > 0) return false;
        float disc = b * b - c;
        if (disc < 0) return false;
        t = -b - MathF.Sqrt(disc);
        normal = Vector3.Normalize(origin + dir * t - center);
        return true;
    }

    /// <summary>
    /// Turns the ray into the box's own axes, where the faces lie at plus and minus half, then
    /// turns only the normal back. Rotation keeps lengths, so t needs no conversion.
    /// </summary>
    public static bool Box(Vector3 origin, Vector3 dir, Vector3 center, Quaternion rotation, Vector3 half, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var inverse = Quaternion.Conjugate(rotation);
        var o = Vector3.Transform(origin - center, inverse);
        var d = Vector3.Transform(dir, inverse);
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        int axis = -1;
        float sign = 0;
        // A ray that starts inside or on the box, or has it behind, ends with near <= 0 and
        // misses. Passing that check also proves that some slab set axis and sign.
        if (!Slab(o.X, d.X, half.X, 0, ref near, ref far, ref axis, ref sign) ||
            !Slab(o.Y, d.Y, half.Y, 1, ref near, ref far, ref axis, ref sign) ||
            !Slab(o.Z, d.Z, half.Z, 2, ref near, ref far, ref axis, ref sign) ||
            near <= 0)
            return false;
        t = near;
        var face = axis == 0 ? new Vector3(sign, 0, 0) : axis == 1 ? new Vector3(0, sign, 0) : new Vector3(0, 0, sign);
        normal = Vector3.Transform(face, rotation);
        return true;
    }

    // One pair of parallel faces of a box: narrows [near, far] and remembers the entry face.
    private static bool Slab(float o, float d, float h, int index, ref float near, ref float far, ref int axis, ref float sign)
    {
        // A ray parallel to the faces would divide by about zero; it either stays between them,
        // leaving the interval as it is, or misses the box.
        if (MathF.Abs(d) < 1e-9f) return MathF.Abs(o) <= h;
        // With h = 1, o = 3 and d = -1, t1 = 4 and t2 = 2; the swap makes 2 the entry and the
        // positive face the one entered.
        float t1 = (-h - o) / d, t2 = (h - o) / d;
        float faceSign = -1;
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
            faceSign = 1;
        }

        // The latest entry over the three axes is where the ray enters the box. On a tie the
        // earlier axis keeps the normal.
        if (t1 > near)
        {
            near = t1;
            axis = index;
            sign = faceSign;
        }

        far = MathF.Min(far, t2);
        return near <= far;
    }

    public static bool Capsule(Vector3 origin, Vector3 dir, Vector3 a, Vector3 b, float radius, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var ab = b - a;
        float abab = ab.LengthSquared();
        if (DistanceToSegmentSquared(origin, a, ab, abab) <= radius * radius) return false;
        float best = float.PositiveInfinity;
        // The capsule is a cylinder between two spheres; the first entry into the union wins.
        if (abab > 1e-12f)
        {
            var ao = origin - a;
            float abd = Vector3.Dot(ab, dir), abao = Vector3.Dot(ab, ao);
            // With a unit direction this is the squared axis length times the squared sine of the
            // angle to the ray. Near zero the ray runs along the axis and can enter only through
            // the caps.
            float qa = abab - abd * abd;
            if (qa > 1e-9f)
            {
                float qb = abab * Vector3.Dot(dir, ao) - abao * abd;
                float qc = abab * ao.LengthSquared() - abao * abao - radius * radius * abab;
                float h = qb * qb - qa * qc;
                if (h >= 0)
                {
                    float tc = (-qb - MathF.Sqrt(h)) / qa;
                    // Position along the axis, scaled by its squared length: strictly between 0
                    // and abab the hit is on the cylinder wall, beyond that a cap decides. For an
                    // axis from y = -1 to 1, radius 0.5 and a ray from x = -3 along +x, tc = 2.5
                    // and y = 2 of 4.
                    float y = abao + tc * abd;
                    if (tc > 0 && y > 0 && y < abab) best = tc;
                }
            }
        }

        if (Sphere(origin, dir, a, radius, out float ts, out _) && ts < best) best = ts;
        if (Sphere(origin, dir, b, radius, out ts, out _) && ts < best) best = ts;
        if (float.IsPositiveInfinity(best)) return false;
        t = best;
        var p = origin + dir * t;
        // The normal points away from the nearest point of the axis; clamping makes that a cap
        // centre when the hit is on a cap.
        float k = abab > 1e-12f ? Math.Clamp(Vector3.Dot(p - a, ab) / abab, 0, 1) : 0;
        normal = Vector3.Normalize(p - (a + ab * k));
        return true;
    }

    /// <summary>Both faces of a triangle (meshes differ in which way round they are wound); the normal faces the ray.</summary>
    public static bool Triangle(Vector3 origin, Vector3 dir, Vector3 a, Vector3 b, Vector3 c, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(dir, ac);
        float det = Vector3.Dot(ab, p);
        // The determinant vanishes when the ray lies parallel to the triangle or the triangle has
        // no area. Its sign is not tested, which is what lets both faces be hit.
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1 / det;
        var s = origin - a;
        // u and v are the hit's weights for b and c. The limits include the edges, so a ray
        // through an edge shared by two triangles is not lost between them.
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(dir, q) * inv;
        if (v < 0 || u + v > 1) return false;
        t = Vector3.Dot(ac, q) * inv;
        if (t <= 0) return false;
        normal = Vector3.Normalize(Vector3.Cross(ab, ac));
        if (Vector3.Dot(normal, dir) > 0) normal = -normal;
        return true;
    }

    private static float DistanceToSegmentSquared(Vector3 p, Vector3 a, Vector3 ab, float abab)
    {
        float k = abab > 1e-12f ? Math.Clamp(Vector3.Dot(p - a, ab) / abab, 0, 1) : 0;
        return (p - (a + ab * k)).LengthSquared();
    }

    private static bool Mesh(RigidBodyShape part, Vector3 origin, Vector3 dir, out float t, out Vector3 normal)
    {
        if (part is TriangleShape triangle)
        {
            // The vertices come in world space, so the pose Cast worked out is not needed here.
            triangle.GetWorldVertices(out var a, out var b, out var c);
            return Triangle(origin, dir, a.ToNumerics(), b.ToNumerics(), c.ToNumerics(), out t, out normal);
        }

        var o = origin.ToJitter();
        var d = dir.ToJitter();
        bool hit = part.RayCast(o, d, out JVector n, out float lambda);
        t = lambda;
        normal = n.ToNumerics();
        // A hit at distance zero or without a normal is turned into a miss, in line with the other
        // tests for a ray starting inside.
        return hit && lambda > 0 && normal != Vector3.Zero;
    }
}
