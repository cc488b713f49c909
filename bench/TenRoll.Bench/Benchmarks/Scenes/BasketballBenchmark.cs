namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The free throw with the built-in player drawing balls up to its planned release and letting go.</summary>
public sealed class BasketballBenchmark : SceneBenchmark
{
    protected override string SceneName => "Basketball";
}
