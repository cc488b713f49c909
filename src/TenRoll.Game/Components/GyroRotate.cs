using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>
/// Turns its entity about one local axis by the device's roll (the gyroscope's turn about the
/// forward axis), in one of four modes: added as a rate, added as a clamped rate, set as the
/// angle, or set as the clamped angle.
/// </summary>
public partial class GyroRotate : Behaviour
{
    public enum RotateAxis
    {
        x = 0,
        y = 1,
        z = 2,
    }

    public enum Type
    {
        lerp = 0,
        delta = 1,
        deltaClamp = 2,
        literal = 3,
        literalClamp = 4,
    }

    public Vector3 startRot;
    public float rot;
    public int axisDirection;
    public Quaternion referenceRotation = Quaternion.Identity;
    public Quaternion deviceRotation = Quaternion.Identity;
    public Quaternion eliminationOfXY = Quaternion.Identity;
    public Quaternion rotationZ = Quaternion.Identity;
    public float deltaRot;
    public RotateAxis rotateAxis;
    public Type type;
    public float limit;
    public float speed = 3f;
    public bool switchDirection;

    protected override void OnCreate() => DeviceRotation.InitGyro(Host.Input);

    protected override void OnStart()
    {
        if (Host.Screen.SleepTimeout != AccelerometerControl.NeverSleep) Host.Screen.SleepTimeout = AccelerometerControl.NeverSleep;
    }

    protected override void OnEnable() => startRot = Transform.LocalEulerAngles;

    /// <summary>The device's rotation with the tilt of its forward axis taken out: the roll alone.</summary>
    public Quaternion GetGyroRotation()
    {
        referenceRotation = Quaternion.Identity;
        deviceRotation = DeviceRotation.Get(Host.Input);
        var from = Vector3.Transform(Vector3.UnitZ, referenceRotation);
        var to = Vector3.Transform(Vector3.UnitZ, deviceRotation);
        eliminationOfXY = Quaternion.Inverse(FromTo(from, to));
        return eliminationOfXY * deviceRotation;
    }

    public float ClampLHS() => Math.Clamp(RollAngle(), 0f, MathF.Max(0f, limit));

    public float ClampRHS() => Math.Clamp(RollAngle(), MathF.Min(360f, 360f - limit), 360f);

    private float RollAngle() => EulerAngles.FromQuaternion(rotationZ).Z;

    /// <summary>The shortest rotation that carries one direction onto another.</summary>
    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var dot = Vector3.Dot(from, to);
        if (dot >= 1f - 1e-6f) return Quaternion.Identity;
        if (dot <= -1f + 1e-6f)
        {
            // Opposite: any axis square to the direction will do.
            var side = Vector3.Cross(Vector3.UnitX, from);
            if (side.LengthSquared() < 1e-6f) side = Vector3.Cross(Vector3.UnitY, from);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(side), MathF.PI);
        }
        var axis = Vector3.Cross(from, to);
        return Quaternion.Normalize(new Quaternion(axis, 1f + dot));
    }
}
