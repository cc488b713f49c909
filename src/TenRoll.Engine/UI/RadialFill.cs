using System.Numerics;

namespace TenRoll.Engine.UI;

/// <summary>
/// The geometry of a 360° fill: it starts at the top and sweeps clockwise (or anticlockwise) by
/// the fill amount. Angles are degrees measured clockwise from the top.
/// </summary>
public static class RadialFill
{
    public static float SweepDegrees(float fillAmount) => Math.Clamp(fillAmount, 0f, 1f) * 360f;

    /// <summary>The filled wedge as a start and end angle, start ≤ end, clockwise from the top.</summary>
    public static (float Start, float End) Wedge(float fillAmount, bool clockwise)
    {
        var sweep = SweepDegrees(fillAmount);
        return clockwise ? (0f, sweep) : (360f - sweep, 360f);
    }

    /// <summary>The angle of a direction (canvas units, y up), clockwise from the top, in [0, 360).</summary>
    public static float AngleOf(Vector2 fromCenter)
    {
        var a = MathF.Atan2(fromCenter.X, fromCenter.Y) * 180f / MathF.PI;
        return a < 0 ? a + 360f : a;
    }

    public static bool IsFilled(Vector2 fromCenter, float fillAmount, bool clockwise)
    {
        var (start, end) = Wedge(fillAmount, clockwise);
        if (end - start >= 360f) return true;
        var a = AngleOf(fromCenter);
        return a >= start && a <= end;
    }
}
