namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The witch game with the built-in player tapping every frame of play.</summary>
public sealed class WitchGameBenchmark : SceneBenchmark
{
    protected override string SceneName => "WitchGame";
}
