using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>
/// Puts its entity under physics. A dynamic body moves its transform; a kinematic one follows
/// its transform and pushes what it meets. The colliders on its entity and below it (up to
/// another body) are its shape. Values set while it is disabled apply when it is enabled.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private float _mass = 1;
    private bool _useGravity = true;
    private bool _isKinematic;
    private float _drag;
    private float _angularDrag = 0.05f;
    private RigidbodyConstraints _constraints;
    private bool _continuous = true;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value));
            _mass = value;
            if (Body is not null) Body.Mass = value;
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body is not null) Body.UseGravity = value;
        }
    }

    /// <summary>Switchable at any time; a body made dynamic starts from where its transform is.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Body is not null) Host.Physics.SetKinematic(this);
        }
    }

    /// <summary>Loss of speed per second.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = MathF.Max(0, value);
            if (Body is not null) Body.LinearDrag = _drag;
        }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0, value);
            if (Body is not null) Body.AngularDrag = _angularDrag;
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Body is not null) Body.Constraints = value;
        }
    }

    /// <summary>On by default: a fast body is swept so that it cannot pass through thin colliders.</summary>
    public bool ContinuousCollision
    {
        get => _continuous;
        set
        {
            _continuous = value;
            if (Body is not null) Body.ContinuousCollision = value;
        }
    }

    public Vector3 Velocity
    {
        get => Body?.Velocity ?? _velocity;
        set
        {
            _velocity = value;
            if (Body is not null) Body.Velocity = value;
        }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity ?? _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body is not null) Body.AngularVelocity = value;
        }
    }

    /// <summary>The body's position as the physics has it (the transform's until the next step).</summary>
    public Vector3 Position => Body?.Position ?? Transform.Position;

    public Quaternion Rotation => Body?.Rotation ?? Transform.Rotation;

    public bool IsSleeping => Body?.IsSleeping ?? true;

    internal PhysicsBody? Body { get; set; }

    internal List<Collider> Colliders { get; } = [];

    internal int SyncedVersion { get; set; } = -1;

    internal bool WasAwake { get; set; }

    public void WakeUp() => Body?.WakeUp();

    /// <summary>Places the entity; a kinematic body travels there over the next step.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    internal void ApplySettings(PhysicsBody body)
    {
        body.Mass = _mass;
        body.UseGravity = _useGravity;
        body.LinearDrag = _drag;
        body.AngularDrag = _angularDrag;
        body.Constraints = _constraints;
        body.ContinuousCollision = _continuous;
        body.Velocity = _velocity;
        body.AngularVelocity = _angularVelocity;
    }

    /// <summary>Keeps the motion of a body leaving the world, for when it comes back.</summary>
    internal void KeepMotion(PhysicsBody body)
    {
        _velocity = body.Velocity;
        _angularVelocity = body.AngularVelocity;
    }

    protected internal override void OnEnable() => Host.Physics.AddRigidbody(this);

    protected internal override void OnDisable()
    {
        if (Body is not null) Host.Physics.RemoveRigidbody(this);
    }
}
