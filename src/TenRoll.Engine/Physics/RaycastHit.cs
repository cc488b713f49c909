using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>Where a ray cast first met a collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public Entity Entity => Collider.Entity;

    public Transform Transform => Collider.Transform;
}
