using System.Numerics;

namespace TenRoll.Bench.Benchmarks;

/// <summary>2,000 entities, each with a ticking component, stepped headless: the frame loop's own cost.</summary>
public sealed class EntitiesBenchmark : Benchmark
{
    public const int Count = 2000;
    private BenchHost? _bench;

    public override string Name => "entities";

    public override void Setup(BenchOptions options) => _bench = new BenchHost(scene =>
    {
        var random = scene.Host.Random;
        for (var i = 0; i < Count; i++)
        {
            var e = scene.CreateEntity("spinner " + i);
            e.Transform.LocalPosition = new Vector3(random.Range(-10f, 10f), 0f, random.Range(-10f, 10f));
            e.Add<Spinner>().Speed = random.Range(0.5f, 2f);
        }
    });

    public override void Frame() => _bench!.Step();

    public override void Dispose()
    {
        _bench?.Dispose();
        base.Dispose();
    }
}
