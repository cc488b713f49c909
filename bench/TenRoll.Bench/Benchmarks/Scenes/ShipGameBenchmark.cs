namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The boat game with the built-in player steering by tilt.</summary>
public sealed class ShipGameBenchmark : SceneBenchmark
{
    protected override string SceneName => "ShipGame";
}
