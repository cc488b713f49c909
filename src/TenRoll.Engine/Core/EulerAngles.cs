using System.Numerics;

namespace TenRoll.Engine.Core;

/// <summary>
/// Euler angles in degrees, applied z first, then x, then y (roll, pitch, yaw), and read back in
/// [0, 360), the way scene designers write rotations.
/// </summary>
public static class EulerAngles
{
    private const float Deg = 180f / MathF.PI;
    private const float Rad = MathF.PI / 180f;

    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Rad, degrees.X * Rad, degrees.Z * Rad);

    public static Quaternion ToQuaternion(float x, float y, float z) => ToQuaternion(new Vector3(x, y, z));

    public static Vector3 FromQuaternion(Quaternion q)
    {
        var f = Vector3.Transform(Vector3.UnitZ, q);
        var u = Vector3.Transform(Vector3.UnitY, q);
        var r = Vector3.Transform(Vector3.UnitX, q);
        float x, y, z;
        if (MathF.Abs(f.Y) > 0.99999f)
        {
            x = f.Y < 0 ? 90f : -90f;
            z = 0f;
            y = MathF.Atan2(-r.Z, r.X) * Deg;
        }
        else
        {
            x = MathF.Asin(Math.Clamp(-f.Y, -1f, 1f)) * Deg;
            y = MathF.Atan2(f.X, f.Z) * Deg;
            z = MathF.Atan2(r.Y, u.Y) * Deg;
        }
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0) a += 360f;
        return a >= 359.9999f ? 0f : a;
    }
}
