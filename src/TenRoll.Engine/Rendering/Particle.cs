using System.Numerics;

namespace TenRoll.Engine.Rendering;

/// <summary>One live particle: where it is, how it moves, and its age within its lifetime.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color StartColor;
    public float Rotation;

    /// <summary>How far through its life it is, 0 to 1.</summary>
    public readonly float Life => Lifetime <= 0 ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
}
