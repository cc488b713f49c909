namespace TenRoll.Engine.Physics;

/// <summary>A ball; under a non-uniform scale it takes the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            OnShapeChanged();
        }
    }

    internal override ShapeGeometry LocalGeometry => ShapeGeometry.Sphere(_radius);
}
