namespace TenRoll.Bench;

/// <summary>What the command line asked of every benchmark.</summary>
public sealed record BenchOptions(bool Window);
