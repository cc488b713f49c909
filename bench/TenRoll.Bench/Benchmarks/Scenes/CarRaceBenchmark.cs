namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The car race with the built-in player steering by tilt onto the coins.</summary>
public sealed class CarRaceBenchmark : SceneBenchmark
{
    protected override string SceneName => "CarRace";
}
