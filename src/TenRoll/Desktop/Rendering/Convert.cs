/*
 * Turns engine colours, whose channels are floats with 1 as full, into raylib's byte colours or
 * plain float vectors.
 */
using System.Numerics;
using EngineColor = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Desktop.Rendering;

/// <summary>Engine values into raylib's.</summary>
internal static class Convert
{
    public static Raylib_cs.Color ToRaylib(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Raylib_cs.Color ToRaylib(EngineColor c, float alpha) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    public static Vector4 ToVector(EngineColor c) => new(c.R, c.G, c.B, c.A);

    public static Vector3 Rgb(EngineColor c) => new(c.R, c.G, c.B);

    /// <summary>
    /// Out-of-range channels are clamped after scaling: 1.2 becomes 306 and is held at 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
