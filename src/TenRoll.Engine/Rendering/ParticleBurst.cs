namespace TenRoll.Engine.Rendering;

/// <summary>So many particles at once, at a time into each cycle of the effect.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
