namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The catch game with the built-in player picking up and throwing balls at the animals.</summary>
public sealed class CatchPangBenchmark : SceneBenchmark
{
    protected override string SceneName => "CatchPang";
}
