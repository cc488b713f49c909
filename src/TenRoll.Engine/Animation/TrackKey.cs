using System.Numerics;

namespace TenRoll.Engine.Animation;

/// <summary>A value at a time, in seconds from the state's start.</summary>
public readonly record struct TrackKey(float Time, Vector3 Value);
