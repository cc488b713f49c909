using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TenRoll.Engine.Physics;

/// <summary>What a body takes from its shapes: mass distribution and bounce.</summary>
public sealed partial class JitterWorld
{
    /// <summary>Called after any change to a body's shapes.</summary>
    internal void RefreshBody(PhysicsBody body)
    {
        // Jitter2 fixes a new contact's bounce from its two bodies, taking the larger value;
        // so a body bounces as much as its bounciest shape, and pairs keep the larger of the two.
        float bounce = 0;
        float thinnest = float.PositiveInfinity;
        foreach (var shape in body.Shapes)
        {
            if (!shape.IsActive || shape.IsTrigger) continue;
            bounce = MathF.Max(bounce, shape.Bounciness);
            thinnest = MathF.Min(thinnest, Thickness(shape.Geometry));
        }

        body.Rigid.Restitution = Math.Clamp(bounce, 0, 1);
        body.SmallestExtent = thinnest;
        UpdateMass(body);
    }

    private static float Thickness(in ShapeGeometry g)
    {
        switch (g.Kind)
        {
            case ShapeKind.Box: return MathF.Min(g.Size.X, MathF.Min(g.Size.Y, g.Size.Z));
            case ShapeKind.Mesh when g.Vertices is null:
                return float.PositiveInfinity;
            case ShapeKind.Mesh:
                var min = new System.Numerics.Vector3(float.MaxValue);
                var max = new System.Numerics.Vector3(float.MinValue);
                foreach (var v in g.Vertices!)
                {
                    min = System.Numerics.Vector3.Min(min, v);
                    max = System.Numerics.Vector3.Max(max, v);
                }

                var size = max - min;
                return MathF.Max(ShapeGeometry.MinSize, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
            default: return 2 * g.Radius;
        }
    }

    internal void UpdateMass(PhysicsBody body)
    {
        if (body.Rigid.MotionType == MotionType.Static) return;
        JSymmetricMatrix inertia = default;
        float volume = 0;
        foreach (var shape in body.Shapes)
        {
            if (!shape.IsActive || shape.IsTrigger) continue;
            foreach (var part in shape.Parts)
            {
                if (part is TriangleShape) continue;
                part.CalculateMassInertia(out var partInertia, out _, out float partMass);
                inertia += partInertia;
                volume += partMass;
            }
        }

        if (volume <= 0)
        {
            body.Rigid.SetMassInertia(body.Mass);
            return;
        }

        inertia *= body.Mass / volume;
        // Tiny shapes (a body still growing from nothing) must not spin without bound.
        float floor = body.Mass * 1e-5f;
        inertia.M11 = MathF.Max(inertia.M11, floor);
        inertia.M22 = MathF.Max(inertia.M22, floor);
        inertia.M33 = MathF.Max(inertia.M33, floor);
        body.Rigid.SetMassInertia(inertia, body.Mass, false);
    }
}
