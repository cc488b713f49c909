namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>Ice Tiger with the built-in player hammering the cubs as they come up.</summary>
public sealed class IceTigerBenchmark : SceneBenchmark
{
    protected override string SceneName => "Ice Tiger";
}
