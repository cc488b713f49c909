namespace TenRoll.Engine.Physics;

/// <summary>A cylinder with round ends along one axis of the entity.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            OnShapeChanged();
        }
    }

    /// <summary>Total height, the round ends included.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            OnShapeChanged();
        }
    }

    /// <summary>The axis it lies along: 0 = x, 1 = y, 2 = z.</summary>
    public int Direction
    {
        get => _direction;
        set
        {
            _direction = value is >= 0 and <= 2 ? value : throw new ArgumentOutOfRangeException(nameof(value));
            OnShapeChanged();
        }
    }

    internal override ShapeGeometry LocalGeometry => ShapeGeometry.Capsule(_radius, _height, _direction);
}
