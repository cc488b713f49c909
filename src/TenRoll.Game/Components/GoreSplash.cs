using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Components;

/// <summary>
/// Throws bodies about: a launch upward with a random tilt, spin and force, a spin about an axis
/// taken from a point, or a push built from a direction. Forces act over the next physics step.
/// </summary>
public class GoreSplash : Behaviour
{
    private const float DegToRad = 0.017453292f;

    public float splashForce = 100f;
    public float splashForceFluctuation = 100f;
    public float rotationForce = 50f;
    public float rotationForceFluctuation = 50f;

    /// <summary>A percentage in the scene; a fraction once the component has started.</summary>
    public float maxPercentAngleDivergenceFromUp = 20f;

    public Collider? col;

    protected override void OnStart() => maxPercentAngleDivergenceFromUp *= 0.01f;

    public void RandomForceAndTorque(Transform obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        col = obj.Entity.Get<Collider>();
        var u = Host.Random.InsideUnitCircle();
        var dir = LaunchDirection(u, maxPercentAngleDivergenceFromUp, out var angle);
        obj.Rotation = Host.Random.Rotation();
        var body = obj.Entity.Get<Rigidbody>();
        var unit = Vector3.Normalize(dir);
        var torque = Host.Random.Range(rotationForce - rotationForceFluctuation, rotationForce + rotationForceFluctuation);
        var s = ForceCentre(splashForce, angle);
        var force = Host.Random.Range(s - splashForceFluctuation, s + splashForceFluctuation);
        body?.AddTorque(unit * torque);
        body?.AddForce(unit * force);
    }

    public void RandomTorque(Transform obj, Vector3 vector)
    {
        ArgumentNullException.ThrowIfNull(obj);
        col = obj.Entity.Get<Collider>();
        if (col is null) return;
        var bounds = col.Bounds;
        var x = Host.Random.Range(bounds.Min.X, bounds.Max.X);
        var own = Transform.Position;
        obj.Entity.Get<Rigidbody>()?.AddTorque((new Vector3(x, own.Y, own.Z) - vector) * rotationForce);
    }

    public void AssistedForceAndTorque(Transform obj, Vector3 direction)
    {
        ArgumentNullException.ThrowIfNull(obj);
        col = obj.Entity.Get<Collider>();
        var v = Transform.Position + new Vector3(0f, 0f, 5f) - direction * 10f;
        obj.Rotation = Host.Random.Rotation();
        var body = obj.Entity.Get<Rigidbody>();
        body?.AddTorque(v * splashForce);
        body?.AddForce(v * splashForce);
    }

    /// <summary>
    /// Straight up (length 2), turned toward d = (u.x, u.y, 0) by the given fraction of the angle
    /// between them; that angle, in degrees, comes back too.
    /// </summary>
    public static Vector3 LaunchDirection(Vector2 u, float fraction, out float angle)
    {
        var up = new Vector3(0f, 2f, 0f);
        var d = new Vector3(u.X, u.Y, 0f);
        angle = AngleDegrees(up, d);
        return RotateTowards(up, d, angle * fraction * DegToRad);
    }

    /// <summary>The middle of the force range: it falls by half a unit per degree of tilt.</summary>
    public static float ForceCentre(float splashForce, float angle) => splashForce - 0.5f * angle;

    private static float AngleDegrees(Vector3 a, Vector3 b)
    {
        var denominator = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        var cos = Math.Clamp(Vector3.Dot(a, b) / denominator, -1f, 1f);
        return MathF.Acos(cos) / DegToRad;
    }

    // Turns 'from' toward 'to' by at most maxRadians, keeping the length of 'from'.
    private static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians)
    {
        var length = from.Length();
        var a = from / length;
        var toLength = to.Length();
        if (toLength < 1e-6f) return from;
        var b = to / toLength;
        var between = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        var turn = MathF.Min(maxRadians, between);
        var axis = Vector3.Cross(a, b);
        if (axis.LengthSquared() < 1e-12f)
        {
            // Opposite directions: any perpendicular will do; the tilt goes sideways in x.
            if (between < 1e-6f) return from;
            axis = Vector3.UnitZ;
        }
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), turn);
        return Vector3.Transform(a, q) * length;
    }
}
