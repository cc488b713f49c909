namespace TenRoll.Bench.Soak;

/// <summary>One return to "Main": the frame it came at, the live entities and the managed heap then.</summary>
public readonly record struct SoakReturn(long Frame, int Entities, long HeapBytes);
