using System.Numerics;
using TenRoll.Engine.Input;

namespace TenRoll.Game.Components;

/// <summary>The gyroscope's attitude turned into the scene's frame; the identity without a gyroscope.</summary>
public static class DeviceRotation
{
    /// <summary>Turns the sensor's frame into the scene's (x and y swapped, z reversed).</summary>
    private static readonly Quaternion ToScene = new(0.5f, 0.5f, -0.5f, 0.5f);

    private static readonly Quaternion Flip = new(0f, 0f, 1f, 0f);

    public static bool HasGyroscope(InputState input) => input.HasGyroscope;

    public static void InitGyro(InputState input)
    {
        if (!input.HasGyroscope) return;
        input.GyroEnabled = true;
        input.GyroUpdateInterval = 0.0167f;
    }

    public static Quaternion Get(InputState input) => input.HasGyroscope ? ReadGyroscopeRotation(input) : Quaternion.Identity;

    public static Quaternion ReadGyroscopeRotation(InputState input) => ToScene * input.GyroAttitude * Flip;
}
