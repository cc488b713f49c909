using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>
/// A car on its entity's rigid body, driven by <see cref="Move"/> once per physics step. It
/// drives along the way its entity faces (turning the entity steers it), grips the ground so it
/// does not slide sideways, brakes to a stop, and turns only about the vertical axis. Speeds
/// are in units per second; the tuning is by accelerations, so any mass drives the same.
/// </summary>
public sealed class WheeledVehicle : Component
{
    // tan 45°: a slide up to the forward speed is a turn, beyond it a skid.
    private const float MaxSteerAngleSlip = 1f;
    private Rigidbody? _body;
    private bool _tyresFitted;

    /// <summary>Acceleration at full throttle.</summary>
    public float MotorAcceleration { get; set; } = 12f;

    public float TopSpeed { get; set; } = 30f;

    /// <summary>Deceleration with the foot brake fully down.</summary>
    public float BrakeDeceleration { get; set; } = 20f;

    public float HandBrakeDeceleration { get; set; } = 12f;

    /// <summary>Slowing when rolling with neither throttle nor brakes.</summary>
    public float RollingDeceleration { get; set; } = 0.5f;

    /// <summary>Front wheels' angle at full steering, in degrees.</summary>
    public float MaxSteerAngle { get; set; } = 25f;

    public float WheelBase { get; set; } = 2.5f;

    /// <summary>Share of the sideways slide taken away each step (1 = none left).</summary>
    public float Grip { get; set; } = 1f;

    /// <summary>How far below the entity the wheels reach for the ground.</summary>
    public float GroundReach { get; set; } = 1f;

    /// <summary>The car's speed over the ground.</summary>
    public float CurrentSpeed
    {
        get
        {
            var v = Body?.Velocity ?? Vector3.Zero;
            return new Vector2(v.X, v.Z).Length();
        }
    }

    /// <summary>Whether the wheels touched the ground at the last move.</summary>
    public bool Grounded { get; private set; }

    private Rigidbody? Body => _body.IsAlive() ? _body : _body = Entity.Get<Rigidbody>();

    /// <summary>
    /// One step of driving: steering −1..1 (right is positive), throttle −1..1 (back is
    /// negative), foot brake and hand brake 0..1.
    /// </summary>
    public void Move(float steering, float throttle, float footBrake, float handBrake)
    {
        if (Body is not { IsKinematic: false } body) return;
        steering = Math.Clamp(steering, -1, 1);
        throttle = Math.Clamp(throttle, -1, 1);
        footBrake = Math.Clamp(footBrake, 0, 1);
        handBrake = Math.Clamp(handBrake, 0, 1);
        float dt = Host.Time.FixedDeltaTime;
        const RigidbodyConstraints Upright = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        if ((body.Constraints & Upright) != Upright) body.Constraints |= Upright;
        FitTyres();
        Grounded = Host.Physics.Raycast(Transform.Position + Vector3.UnitY * 0.1f, -Vector3.UnitY, GroundReach + 0.1f, ~0, body, out _);
        if (!Grounded) return;

        var forward = Transform.Forward;
        forward.Y = 0;
        if (forward.LengthSquared() < 1e-8f) return;
        forward = Vector3.Normalize(forward);
        var velocity = body.Velocity;
        float along = Vector3.Dot(velocity, forward);
        var sideways = velocity - forward * along;
        sideways.Y = 0;
        // Turned a little (as steering does), the wheels carry the speed round with them;
        // turned far (a spin, a knock), the car skids and only loses its sideways speed.
        float slide = sideways.Length();
        if (slide > 0 && slide < MathF.Abs(along) * MaxSteerAngleSlip)
        {
            along = MathF.CopySign(MathF.Sqrt(along * along + slide * slide), along);
        }

        float change = Drive(along, throttle, footBrake, handBrake, dt);
        float grip = Math.Clamp(Grip, 0, 1);
        var kept = forward * (along + change) + sideways * (1 - grip);
        body.AddForce(new Vector3(kept.X - velocity.X, 0, kept.Z - velocity.Z), ForceMode.VelocityChange);

        // The front wheels turn the car about the vertical, the faster the more.
        float yawRate = along * MathF.Tan(steering * MaxSteerAngle * MathF.PI / 180f) / MathF.Max(WheelBase, 0.1f);
        var spin = body.AngularVelocity;
        body.AngularVelocity = new Vector3(spin.X, steering == 0 ? spin.Y : yawRate, spin.Z);
    }

    // The body slides on its colliders; the wheels' grip is this component's, so they take no friction.
    private void FitTyres()
    {
        if (_tyresFitted) return;
        _tyresFitted = true;
        var colliders = new List<Collider>();
        Entity.GetAllInChildren(colliders);
        foreach (var c in colliders)
        {
            if (c.AttachedRigidbody != _body) continue;
            c.Friction = 0;
            c.FrictionCombine = CombineMode.Minimum;
        }
    }

    /// <summary>The change of forward speed in one step: the motor up to top speed, the brakes down to a stop.</summary>
    private float Drive(float along, float throttle, float footBrake, float handBrake, float dt)
    {
        float motor = throttle * MotorAcceleration * dt;
        if ((motor > 0 && along + motor > TopSpeed) || (motor < 0 && along + motor < -TopSpeed))
            motor = Math.Clamp(MathF.CopySign(TopSpeed, motor) - along, -MathF.Abs(motor), MathF.Abs(motor));
        float braking = (footBrake * BrakeDeceleration + handBrake * HandBrakeDeceleration) * dt;
        if (throttle == 0) braking += RollingDeceleration * dt;
        float slowed = MathF.Abs(along) <= braking ? -along : -MathF.Sign(along) * braking;
        return motor + slowed;
    }
}
