namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The starship with the built-in player dodging rocks by tilt and shooting aliens by touch.</summary>
public sealed class StarshipBenchmark : SceneBenchmark
{
    protected override string SceneName => "Starship";
}
