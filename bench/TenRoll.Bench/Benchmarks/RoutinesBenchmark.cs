/*
 * Measures host frames whose scene work is 10,000 endless routines waiting and resuming, started
 * on Idle components during Setup.
 */
using System.Collections;
using TenRoll.Engine.Routines;

namespace TenRoll.Bench.Benchmarks;

/// <summary>10,000 routines, each waiting game seconds on its own cached wait object.</summary>
public sealed class RoutinesBenchmark : Benchmark
{
    public const int Owners = 500;
    public const int RoutinesPerOwner = 20;
    private BenchHost? _bench;

    public override string Name => "routines";

    public override void Setup(BenchOptions options) => _bench = new BenchHost(scene =>
    {
        var random = scene.Host.Random;
        for (var i = 0; i < Owners; i++)
        {
            var owner = scene.CreateEntity("timer " + i).Add<Idle>();
            // Random waits spread the resumptions over many frames instead of bunching them.
            for (var r = 0; r < RoutinesPerOwner; r++) owner.StartRoutine(Tick(random.Range(0.05f, 1f)));
        }
    });

    public override void Frame() => _bench!.Step();

    public override void Dispose()
    {
        _bench?.Dispose();
        base.Dispose();
    }

    private static IEnumerator Tick(float seconds)
    {
        // Made once per routine and yielded again each pass, so the loop creates no new wait
        // during measured frames.
        var wait = new WaitSeconds(seconds);
        while (true) yield return wait;
    }
}
