/*
 * Refreshes the shared rotationZ from the device on each tick, then turns the roll read from it
 * into local Euler angles. The refresh has to come first, because RollAngle, ClampLHS and ClampRHS
 * all take their angle from rotationZ. The delta modes add to the entity's current angles, while
 * the literal modes replace all three; lerp has no case, so it leaves the entity as it is.
 */
using System.Numerics;

namespace TenRoll.Game.Components;

// The frame tick: the roll angle applied by the chosen mode.
public partial class GyroRotate
{
    protected override void OnUpdate()
    {
        rotationZ = GetGyroRotation();
        var z = RollAngle();
        var s = switchDirection ? -1f : 1f;
        switch (type)
        {
            case Type.delta:
                // Maps the roll to a signed share of a half turn, so the short way round decides
                // the direction: 90 gives 0.5, and 270 gives 90 / -180 = -0.5.
                var d = z < 180f ? z / 180f : (360f - z) / -180f;
                deltaRot = d * speed * s;
                AddAboutAxis(deltaRot);
                break;
            case Type.deltaClamp:
                // A limit of 0 leaves no room to turn (and would divide by zero).
                if (limit <= 0f) deltaRot = 0f;
                else if (z < 180f) deltaRot = ClampLHS() / limit;
                else if (z > 180f) deltaRot = -(360f - ClampRHS()) / limit;
                deltaRot *= speed * s;
                AddAboutAxis(deltaRot);
                break;
            case Type.literal:
                rot = z * speed;
                SetAboutAxis(z, s);
                break;
            case Type.literalClamp:
                var clamped = z < 180f ? ClampLHS() : z > 180f ? ClampRHS() : z;
                SetAboutAxis(clamped, s);
                break;
        }
    }

    private void AddAboutAxis(float degrees)
    {
        // Vector3 is a struct, so the copy is changed and written back; an unknown axis returns
        // before the write.
        var e = Transform.LocalEulerAngles;
        switch (rotateAxis)
        {
            case RotateAxis.x: e.X += degrees; break;
            case RotateAxis.y: e.Y += degrees; break;
            case RotateAxis.z: e.Z += degrees; break;
            default: return;
        }
        Transform.LocalEulerAngles = e;
    }

    /// <summary>The angle about the axis and 0 about the others, then all three times s.</summary>
    private void SetAboutAxis(float degrees, float s)
    {
        var e = rotateAxis switch
        {
            RotateAxis.x => new Vector3(degrees, 0f, 0f),
            RotateAxis.y => new Vector3(0f, degrees, 0f),
            RotateAxis.z => new Vector3(0f, 0f, degrees),
            _ => Transform.LocalEulerAngles,
        };
        Transform.LocalEulerAngles = e * s;
    }
}
