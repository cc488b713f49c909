using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace TenRoll.Engine.Physics;

/// <summary>One collider of a body: its geometry, its place on the body, and how it meets others.</summary>
public sealed class PhysicsShape
{
    private bool _enabled = true;
    private bool _isTrigger;
    private int _layer;
    private float _bounciness;
    private float _friction = 0.6f;
    private CombineMode _frictionCombine;

    internal PhysicsShape(JitterWorld world, int id, PhysicsBody body, in ShapeGeometry geometry,
        Vector3 localPosition, Quaternion localRotation, object? owner)
    {
        World = world;
        Id = id;
        Body = body;
        Geometry = geometry;
        LocalPosition = localPosition;
        LocalRotation = localRotation;
        Owner = owner;
    }

    public JitterWorld World { get; }

    /// <summary>Unique within its world; never reused.</summary>
    public int Id { get; }

    public PhysicsBody Body { get; }

    /// <summary>What this shape belongs to (a collider component).</summary>
    public object? Owner { get; set; }

    public ShapeGeometry Geometry { get; internal set; }

    /// <summary>The shape's place in its body's frame.</summary>
    public Vector3 LocalPosition { get; internal set; }

    public Quaternion LocalRotation { get; internal set; }

    public bool IsRemoved { get; internal set; }

    /// <summary>Layer 0..31, matched against ray-cast masks.</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>A contact uses the mean of its two shapes' friction, unless <see cref="FrictionCombine"/> says otherwise.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            if (!IsRemoved) World.RefreshFriction(this);
        }
    }

    public CombineMode FrictionCombine
    {
        get => _frictionCombine;
        set
        {
            _frictionCombine = value;
            if (!IsRemoved) World.RefreshFriction(this);
        }
    }

    /// <summary>0 = no bounce, 1 = fully elastic; a contact bounces as the bouncier of its two shapes.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = Math.Clamp(value, 0, 1);
            if (!IsRemoved) World.RefreshBody(Body);
        }
    }

    /// <summary>A disabled shape is out of the world: no contacts, triggers or ray hits.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.OnShapeEnabledChanged(this);
        }
    }

    /// <summary>A trigger reports what enters it and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            World.OnShapeTriggerChanged(this);
        }
    }

    /// <summary>True while the shape is part of the simulation.</summary>
    public bool IsActive => _enabled && !IsRemoved;

    internal RigidBodyShape[] Parts { get; set; } = [];

    /// <summary>The world-space box around the shape at its body's current pose.</summary>
    public Bounds Bounds
    {
        get
        {
            var rigid = Body.Rigid;
            var orientation = rigid.Orientation;
            var position = rigid.Position;
            var min = new JVector(float.MaxValue);
            var max = new JVector(float.MinValue);
            foreach (var part in Parts)
            {
                part.CalculateBoundingBox(orientation, position, out JBoundingBox box);
                min = JVector.Min(min, box.Min);
                max = JVector.Max(max, box.Max);
            }

            return Parts.Length == 0 ? new Bounds(position.ToNumerics(), Vector3.Zero) : Bounds.FromMinMax(min.ToNumerics(), max.ToNumerics());
        }
    }
}
