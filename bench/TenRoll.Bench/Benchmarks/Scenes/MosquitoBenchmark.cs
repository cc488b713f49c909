namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The mosquito game with the built-in player sweeping its finger from insect to insect.</summary>
public sealed class MosquitoBenchmark : SceneBenchmark
{
    protected override string SceneName => "Mosquito";
}
