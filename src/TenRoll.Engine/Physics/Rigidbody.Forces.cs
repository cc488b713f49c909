using System.Numerics;

namespace TenRoll.Engine.Physics;

/// <summary>Pushes and turns. Continuous modes act over the next physics step, impulses at once.</summary>
public sealed partial class Rigidbody
{
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Body?.AddForce(force, mode);

    /// <summary>A force given in the entity's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Body?.AddForce(Vector3.Transform(force, Rotation), mode);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Body?.AddForceAtPosition(force, position, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Body?.AddTorque(torque, mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Body?.AddTorque(Vector3.Transform(torque, Rotation), mode);
}
