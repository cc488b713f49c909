namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The main screen with the built-in player closing the notice, rolling and starting the first game.</summary>
public sealed class MainBenchmark : SceneBenchmark
{
    protected override string SceneName => "Main";
}
