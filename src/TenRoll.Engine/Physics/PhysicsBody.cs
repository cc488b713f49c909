using System.Numerics;
using Jitter2.Dynamics;

namespace TenRoll.Engine.Physics;

/// <summary>A rigid body of the world; its tag in Jitter2 points back here.</summary>
public sealed partial class PhysicsBody
{
    private float _mass = 1;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private RigidbodyConstraints _constraints;
    private bool _continuous;

    internal PhysicsBody(JitterWorld world, RigidBody rigid, object? owner)
    {
        World = world;
        Rigid = rigid;
        Owner = owner;
        rigid.Tag = this;
        ApplyDrag();
    }

    public JitterWorld World { get; }

    /// <summary>What this body belongs to (a rigid-body component, or a static collider).</summary>
    public object? Owner { get; set; }

    public bool IsRemoved { get; internal set; }

    internal RigidBody Rigid { get; }

    internal List<PhysicsShape> Shapes { get; } = [];

    internal int TriggerCount { get; set; }

    public int ShapeCount => Shapes.Count;

    public PhysicsShape GetShape(int index) => Shapes[index];

    public BodyMotion Motion
    {
        get => Rigid.MotionType switch
        {
            MotionType.Static => BodyMotion.Static,
            MotionType.Kinematic => BodyMotion.Kinematic,
            _ => BodyMotion.Dynamic,
        };
        set => World.SetMotion(this, value);
    }

    public Vector3 Position
    {
        get => Rigid.Position.ToNumerics();
        set => Rigid.Position = value.ToJitter();
    }

    public Quaternion Rotation
    {
        get => Rigid.Orientation.ToNumerics();
        set => Rigid.Orientation = Quaternion.Normalize(value).ToJitter();
    }

    public Vector3 Velocity
    {
        get => Rigid.Velocity.ToNumerics();
        set
        {
            if (Rigid.MotionType != MotionType.Static) Rigid.Velocity = value.ToJitter();
        }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid.AngularVelocity.ToNumerics();
        set
        {
            if (Rigid.MotionType != MotionType.Static) Rigid.AngularVelocity = value.ToJitter();
        }
    }

    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value));
            _mass = value;
            World.UpdateMass(this);
        }
    }

    public bool UseGravity
    {
        get => Rigid.AffectedByGravity;
        set => Rigid.AffectedByGravity = value;
    }

    /// <summary>Loss of linear velocity per second (0 = none).</summary>
    public float LinearDrag
    {
        get => _linearDrag;
        set
        {
            _linearDrag = MathF.Max(0, value);
            ApplyDrag();
        }
    }

    /// <summary>Loss of angular velocity per second (0 = none).</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0, value);
            ApplyDrag();
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            Rigid.AllowedMotion = ToAxes(value);
        }
    }

    /// <summary>
    /// Sweeps the body between steps so that it cannot pass through thin shapes. The sweep is
    /// switched on only in the steps where the body moves more than half its own size.
    /// </summary>
    public bool ContinuousCollision
    {
        get => _continuous;
        set
        {
            if (_continuous == value) return;
            _continuous = value;
            World.OnContinuousChanged(this);
        }
    }

    /// <summary>The thinnest solid shape of the body, for deciding when it moves fast.</summary>
    internal float SmallestExtent { get; set; } = float.PositiveInfinity;

    /// <summary>Steps left in which the body is still swept after it was last fast.</summary>
    internal int SweepSteps { get; set; }

    public bool IsSleeping => !Rigid.IsActive;

    public void WakeUp() => Rigid.SetActivationState(true);

    // Jitter2 damps by a fraction per step; the world's steps are of a fixed length.
    private void ApplyDrag() => Rigid.Damping = (
        Math.Clamp(_linearDrag * JitterWorld.NominalStep, 0, 1),
        Math.Clamp(_angularDrag * JitterWorld.NominalStep, 0, 1));

    private static MotionAxes ToAxes(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }
}
