namespace TenRoll.Bench.Benchmarks;

/// <summary>The same 500 balls with sleeping switched off: every ball and contact solved every step.</summary>
public sealed class PhysicsAwakeBenchmark : Benchmark
{
    private BenchHost? _bench;

    public override string Name => "physics-awake";

    public override int WarmupFrames => 500;

    public override int MeasuredFrames => 1000;

    public override void Setup(BenchOptions options)
    {
        _bench = new BenchHost(SphereField.Build);
        _bench.Host.Physics.AllowSleep = false;
    }

    public override void Frame() => SphereField.Step(_bench!.Host.Physics);

    public override void Dispose()
    {
        _bench?.Dispose();
        base.Dispose();
    }
}
