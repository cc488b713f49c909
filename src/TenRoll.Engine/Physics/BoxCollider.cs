/*
 * A box collider whose size, stored unscaled, feeds its geometry; setting it asks the physics
 * world to reshape any live shape.
 */
using System.Numerics;

namespace TenRoll.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full extents in the entity's space.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            OnShapeChanged();
        }
    }

    internal override ShapeGeometry LocalGeometry => ShapeGeometry.Box(_size);
}
