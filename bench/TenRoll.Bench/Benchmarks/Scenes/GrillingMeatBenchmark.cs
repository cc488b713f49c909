namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>Grilling Meat with the built-in player turning every piece in its well-done window.</summary>
public sealed class GrillingMeatBenchmark : SceneBenchmark
{
    protected override string SceneName => "GrillingMeat";
}
