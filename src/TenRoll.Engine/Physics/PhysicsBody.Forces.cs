using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TenRoll.Engine.Physics;

/// <summary>Forces, torques and kinematic moves. Continuous ones wait for the next step, impulses act at once.</summary>
public sealed partial class PhysicsBody
{
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3 _angularAcceleration;

    internal bool HasPendingForce { get; private set; }

    internal bool HasKinematicTarget { get; set; }

    internal Vector3 TargetPosition { get; private set; }

    internal Quaternion TargetRotation { get; private set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Rigid.MotionType != MotionType.Dynamic) return;
        switch (mode)
        {
            case ForceMode.Force: QueueForce(force); break;
            case ForceMode.Acceleration: QueueForce(force * _mass); break;
            case ForceMode.Impulse: Rigid.ApplyImpulse(force.ToJitter()); break;
            default: Rigid.ApplyImpulse((force * _mass).ToJitter()); break;
        }
    }

    /// <summary>A force at a world point: it also turns the body about its origin.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (Rigid.MotionType != MotionType.Dynamic) return;
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange) force *= _mass;
        var torque = Vector3.Cross(position - Position, force);
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
        {
            Rigid.ApplyImpulse(force.ToJitter());
            ApplyAngularImpulse(torque);
            return;
        }

        QueueForce(force);
        _torque += torque;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Rigid.MotionType != MotionType.Dynamic) return;
        switch (mode)
        {
            case ForceMode.Force: QueueForce(Vector3.Zero); _torque += torque; break;
            case ForceMode.Acceleration: QueueForce(Vector3.Zero); _angularAcceleration += torque; break;
            case ForceMode.Impulse: ApplyAngularImpulse(torque); break;
            default: AngularVelocity += torque; break;
        }
    }

    /// <summary>Moves a kinematic body to a pose over the next step, pushing what it meets; others are placed at once.</summary>
    public void MoveKinematic(Vector3 position, Quaternion rotation)
    {
        if (Rigid.MotionType != MotionType.Kinematic)
        {
            Position = position;
            Rotation = rotation;
            return;
        }

        TargetPosition = position;
        TargetRotation = Quaternion.Normalize(rotation);
        if (!HasKinematicTarget) World.QueueKinematic(this);
        HasKinematicTarget = true;
    }

    /// <summary>Turns the pending continuous force and torque into velocity for a step of dt seconds.</summary>
    internal void ApplyPendingForces(float dt)
    {
        // A body taken out of the world since the force was queued has no motion to read.
        if (!IsRemoved && Rigid.MotionType == MotionType.Dynamic)
        {
            if (_force != Vector3.Zero) Rigid.ApplyImpulse((_force * dt).ToJitter());
            if (_torque != Vector3.Zero) ApplyAngularImpulse(_torque * dt);
            if (_angularAcceleration != Vector3.Zero) AngularVelocity += _angularAcceleration * dt;
        }

        _force = _torque = _angularAcceleration = Vector3.Zero;
        HasPendingForce = false;
    }

    private void QueueForce(Vector3 force)
    {
        _force += force;
        if (!HasPendingForce) World.QueueForces(this);
        HasPendingForce = true;
    }

    // Jitter2 keeps the inverse inertia in body space: rotate in, apply, rotate out.
    private void ApplyAngularImpulse(Vector3 impulse)
    {
        var q = Rigid.Orientation;
        var local = JVector.ConjugatedTransform(impulse.ToJitter(), q);
        var inverseInertia = Rigid.InverseInertia;
        var change = JVector.Transform(JVector.Transform(local, inverseInertia), q);
        Rigid.AngularVelocity += change;
        Rigid.SetActivationState(true);
    }
}
