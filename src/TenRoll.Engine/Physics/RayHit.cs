using System.Numerics;

namespace TenRoll.Engine.Physics;

/// <summary>Where a ray first met a shape.</summary>
public readonly record struct RayHit(PhysicsShape Shape, Vector3 Point, Vector3 Normal, float Distance)
{
    public PhysicsBody Body => Shape.Body;
}
