using TenRoll.Engine.Core;

namespace TenRoll.Bench.Benchmarks;

/// <summary>Owns routines and has no hook of its own, so it is on no tick list.</summary>
public sealed class Idle : Behaviour;
