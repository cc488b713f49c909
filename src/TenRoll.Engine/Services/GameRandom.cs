using System.Numerics;

namespace TenRoll.Engine.Services;

/// <summary>The host's random draws, seeded so that a run can be repeated exactly.</summary>
public sealed class GameRandom(int seed)
{
    private readonly Random _random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>An integer in [min, max): the upper bound is excluded (and min when max ≤ min).</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A real number in [min, max]: both ends can come up.</summary>
    public float Range(float min, float max)
    {
        // 2^24 + 1 evenly spaced outcomes including both ends.
        var t = _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * t;
    }

    /// <summary>A number in [0, 1].</summary>
    public float Value => Range(0f, 1f);

    /// <summary>A point inside the unit circle, uniform over its area.</summary>
    public Vector2 InsideUnitCircle()
    {
        var angle = Range(0f, MathF.Tau);
        var r = MathF.Sqrt(Value);
        return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
    }

    /// <summary>A direction on the unit sphere, uniform.</summary>
    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        var a = Range(0f, MathF.Tau);
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    /// <summary>A rotation drawn uniformly over all orientations.</summary>
    public Quaternion Rotation()
    {
        float u1 = Value, u2 = Range(0f, MathF.Tau), u3 = Range(0f, MathF.Tau);
        float a = MathF.Sqrt(1 - u1), b = MathF.Sqrt(u1);
        return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
    }
}
