namespace TenRoll.Bench.Benchmarks;

/// <summary>
/// The cost of one 0.02-s physics step of 500 balls settling on a floor: the warm-up lets them
/// fall and come to rest, the measured steps are the steady state that follows.
/// </summary>
public sealed class PhysicsBenchmark : Benchmark
{
    private BenchHost? _bench;

    public override string Name => "physics";

    public override int WarmupFrames => 500;

    public override int MeasuredFrames => 2000;

    public override void Setup(BenchOptions options) => _bench = new BenchHost(SphereField.Build);

    public override void Frame() => SphereField.Step(_bench!.Host.Physics);

    public override void Dispose()
    {
        _bench?.Dispose();
        base.Dispose();
    }
}
