using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Services;

namespace TenRoll.Game.Components;

/// <summary>
/// Turns its entity about one local axis by the device's sideways tilt, a little every frame,
/// optionally kept within ±<see cref="limit"/> degrees of 0. Vehicles switch it off and on with
/// their engine; while off the entity keeps its tilt.
/// </summary>
public class AccelerometerControl : Behaviour
{
    /// <summary>The screen's sleep time-out that means never sleep.</summary>
    public const int NeverSleep = -1;

    public enum RotateAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public bool hasAccelerometer;
    public RotateAxis axis = RotateAxis.Y;
    public bool clamp;
    public float limit;
    public float speed = 3f;
    public bool switchDirection;

    /// <summary>The local Euler angle about <see cref="axis"/>, 0 to 360.</summary>
    public float angle => Component(Transform.LocalEulerAngles, axis);

    /// <summary>This frame's increment: tilt × speed, reversed when asked.</summary>
    public float rotX => Host.Input.Acceleration.X * speed * (switchDirection ? -1f : 1f);

    public float ClampRHS(float rot) => Math.Clamp(rot, 0f, MathF.Max(0f, limit));

    public float ClampLHS(float rot) => Math.Clamp(rot, MathF.Min(360f, 360f - limit), 360f);

    /// <summary>Every tilt control under a vehicle, inactive ones too, gathered once when it starts.</summary>
    public static AccelerometerControl[] AllUnder(Entity vehicle)
    {
        var found = new List<AccelerometerControl>();
        vehicle.GetAllInChildren(found, true);
        return [.. found];
    }

    /// <summary>Switches a vehicle's tilt controls together: off during the count-down and once it stops.</summary>
    public static void SetAll(IReadOnlyList<AccelerometerControl> controls, bool on)
    {
        for (var i = 0; i < controls.Count; i++) controls[i].Enabled = on;
    }

    protected override void OnStart()
    {
        if (Host.Screen.SleepTimeout != NeverSleep) Host.Screen.SleepTimeout = NeverSleep;
        hasAccelerometer = Host.Input.HasAccelerometer;
        Host.Log.Info("Accelerometer supported: " + (hasAccelerometer ? "True" : "False"));
    }

    protected override void OnUpdate()
    {
        var euler = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = With(euler, axis, Component(euler, axis) + rotX);
        if (!clamp) return;
        var theta = angle;
        float clamped;
        if (theta < 180f) clamped = ClampRHS(theta);
        else if (theta > 180f) clamped = ClampLHS(theta);
        else return;
        Transform.LocalEulerAngles = With(default, axis, clamped);
    }

    internal static float Component(Vector3 v, RotateAxis a) => a switch
    {
        RotateAxis.X => v.X,
        RotateAxis.Z => v.Z,
        _ => v.Y,
    };

    internal static Vector3 With(Vector3 v, RotateAxis a, float value) => a switch
    {
        RotateAxis.X => v with { X = value },
        RotateAxis.Z => v with { Z = value },
        _ => v with { Y = value },
    };
}
