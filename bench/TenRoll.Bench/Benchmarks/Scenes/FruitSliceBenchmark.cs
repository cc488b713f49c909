namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>The fruit game with the built-in player sweeping the blade through the fruits.</summary>
public sealed class FruitSliceBenchmark : SceneBenchmark
{
    protected override string SceneName => "Fruit Slice";
}
