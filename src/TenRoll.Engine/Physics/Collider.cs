using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>
/// A collision volume of an entity, placed at <see cref="Center"/> in the entity's space and
/// stretched by its scale. It belongs to the nearest rigid body on its entity or above it; a
/// collider without a body is static. A disabled collider is out of the world.
/// </summary>
public abstract class Collider : Component, ILayered
{
    private Vector3 _center;
    private bool _isTrigger;
    private float _friction = 0.6f;
    private float _bounciness;
    private CombineMode _frictionCombine;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            OnShapeChanged();
        }
    }

    /// <summary>A trigger reports entries and does not push.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            if (Shape is not null) Shape.IsTrigger = value;
        }
    }

    /// <summary>Friction of the surface; see <see cref="FrictionCombine"/>.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = MathF.Max(0, value);
            if (Shape is not null) Shape.Friction = _friction;
        }
    }

    /// <summary>How a contact combines the two colliders' friction (the mean by default).</summary>
    public CombineMode FrictionCombine
    {
        get => _frictionCombine;
        set
        {
            _frictionCombine = value;
            if (Shape is not null) Shape.FrictionCombine = value;
        }
    }

    /// <summary>0 = no bounce, 1 = fully elastic; a contact bounces as the bouncier of the two.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = Math.Clamp(value, 0, 1);
            if (Shape is not null) Shape.Bounciness = _bounciness;
        }
    }

    /// <summary>The body this collider moves with, or none for a static collider.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    /// <summary>The world-space box around the collider (empty, at its centre, while disabled).</summary>
    public Bounds Bounds
    {
        get
        {
            if (Shape is null) return new Bounds(Transform.TransformPoint(_center), Vector3.Zero);
            Host.Physics.SyncCollider(this);
            return Shape.Bounds;
        }
    }

    int ILayered.Layer => Entity.Layer;

    internal PhysicsShape? Shape { get; set; }

    /// <summary>Transform version last seen by the physics sync.</summary>
    internal int SyncedVersion { get; set; } = -1;

    internal Vector3 SyncedScale { get; set; }

    /// <summary>The collider's form in its entity's unscaled space.</summary>
    internal abstract ShapeGeometry LocalGeometry { get; }

    /// <summary>Called when a size or centre changed, so the world reshapes the collider.</summary>
    protected void OnShapeChanged()
    {
        if (Shape is not null) Host.Physics.ReshapeCollider(this);
    }

    protected internal sealed override void OnEnable() => Host.Physics.AddCollider(this);

    protected internal sealed override void OnDisable()
    {
        if (Shape is not null) Host.Physics.RemoveCollider(this);
    }
}
