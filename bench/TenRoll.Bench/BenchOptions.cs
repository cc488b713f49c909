namespace TenRoll.Bench;

/// <summary>What the command line asked of every benchmark.</summary>
/// <param name="Window">Measure in a real window where the benchmark has a window variant.</param>
/// <param name="Passes">Also time a window's frame pass by pass (its draws waited for one by one).</param>
public sealed record BenchOptions(bool Window, bool Passes = false);
