using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>Ray casts against the colliders as the last physics step left them.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The first collider along the ray within maxDistance among the layers of layerMask: a
    /// collider on a masked-in layer in front hides what lies behind it. Triggers are hit only
    /// when asked; a collider around the ray's origin is not hit.
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit, bool hitTriggers = false) =>
        Raycast(ray.Origin, ray.Direction, maxDistance, layerMask, out hit, hitTriggers);

    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit) =>
        Raycast(ray.Origin, ray.Direction, maxDistance, Layers.DefaultRaycastLayers, out hit);

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit, bool hitTriggers = false) =>
        Raycast(origin, direction, maxDistance, layerMask, null, out hit, hitTriggers);

    /// <summary>A ray cast that passes through the colliders of one body.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, Rigidbody? ignore, out RaycastHit hit, bool hitTriggers = false)
    {
        if (_world.RayCast(origin, direction, maxDistance, layerMask, hitTriggers, ignore?.Body, out var found) && found.Shape.Owner is Collider collider)
        {
            hit = new RaycastHit(found.Point, found.Normal, found.Distance, collider);
            return true;
        }

        hit = default;
        return false;
    }
}
