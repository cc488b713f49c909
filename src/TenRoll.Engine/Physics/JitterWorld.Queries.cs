using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace TenRoll.Engine.Physics;

/// <summary>Ray casts: the nearest shape on the ray, among the layers of a mask.</summary>
public sealed partial class JitterWorld
{
    private const float MaxRayDistance = 1e6f;
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private Vector3 _rayOrigin;
    private Vector3 _rayDirection;
    private int _rayMask;
    private bool _rayHitsTriggers;
    private float _bestDistance;
    private Vector3 _bestNormal;
    private PhysicsShape? _bestShape;

    /// <summary>
    /// The first shape the ray meets within maxDistance among the layers of layerMask; a shape
    /// on a masked-in layer hides whatever lies behind it. Triggers count only when asked, and a
    /// shape that contains the ray's origin is not hit.
    /// </summary>
    public bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, out RayHit hit)
    {
        hit = default;
        float length = direction.Length();
        if (!(length > 1e-12f) || !(maxDistance > 0) || layerMask == 0) return false;
        _rayOrigin = origin;
        _rayDirection = direction / length;
        _rayMask = layerMask;
        _rayHitsTriggers = hitTriggers;
        _bestDistance = MathF.Min(maxDistance, MaxRayDistance);
        _bestShape = null;
        // The filter tests every candidate itself and declines them all, keeping the nearest.
        _world.DynamicTree.RayCast(origin.ToJitter(), _rayDirection.ToJitter(), _bestDistance * 1.0001f + 1e-4f,
            _rayFilter, null, out _, out _, out _);
        var shape = _bestShape;
        _bestShape = null;
        if (shape is null) return false;
        hit = new RayHit(shape, origin + _rayDirection * _bestDistance, _bestNormal, _bestDistance);
        return true;
    }

    private bool FilterRayCandidate(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape part || !_shapeByPart.TryGetValue(part.ShapeId, out var shape)) return false;
        int layer = shape.Owner is ILayered owner ? owner.Layer : shape.Layer;
        if ((uint)layer > 31 || (_rayMask & (1 << layer)) == 0 || (shape.IsTrigger && !_rayHitsTriggers)) return false;
        if (RayTests.Cast(shape, part, _rayOrigin, _rayDirection, out float distance, out var normal) &&
            (distance < _bestDistance || (distance == _bestDistance && _bestShape is null)))
        {
            _bestDistance = distance;
            _bestNormal = normal;
            _bestShape = shape;
        }

        return false;
    }
}
