namespace TenRoll.Bench.Benchmarks;

/// <summary>2,000 entities, each with a ticking component and a mesh renderer, stepped headless: the frame loop's own cost.</summary>
public sealed class EntitiesBenchmark : Benchmark
{
    public const int Count = EntityField.Count;
    private BenchHost? _bench;

    public override string Name => "entities";

    public override void Setup(BenchOptions options) => _bench = new BenchHost(EntityField.Build);

    public override void Frame() => _bench!.Step();

    public override void Dispose()
    {
        _bench?.Dispose();
        base.Dispose();
    }
}
