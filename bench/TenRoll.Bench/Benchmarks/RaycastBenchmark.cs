using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Bench.Benchmarks;

/// <summary>
/// 10,000 ray casts per measured frame into the settled field of 500 balls, up to 15 units,
/// from above the field and slightly slanted, as touch rays from a camera would come.
/// </summary>
public sealed class RaycastBenchmark : Benchmark
{
    public const int RaysPerFrame = 10_000;
    private readonly Ray[] _rays = new Ray[RaysPerFrame];
    private BenchHost? _bench;

    public override string Name => "raycast";

    public override int WarmupFrames => 100;

    public override int MeasuredFrames => 200;

    /// <summary>Rays that met a collider in the last frame (all of them should).</summary>
    public int LastHits { get; private set; }

    public override void Setup(BenchOptions options)
    {
        _bench = new BenchHost(SphereField.Build);
        for (var i = 0; i < 500; i++) SphereField.Step(_bench.Host.Physics);
        var random = new Random(7);
        for (var i = 0; i < RaysPerFrame; i++)
        {
            var origin = new Vector3(
                (float)(random.NextDouble() * 2 - 1) * SphereField.HalfWidth, 8,
                (float)(random.NextDouble() * 2 - 1) * SphereField.HalfDepth);
            var slant = new Vector3((float)(random.NextDouble() - 0.5), -3, (float)(random.NextDouble() - 0.5));
            _rays[i] = new Ray(origin, slant);
        }
    }

    public override void Frame()
    {
        var physics = _bench!.Host.Physics;
        var hits = 0;
        for (var i = 0; i < _rays.Length; i++)
        {
            if (physics.Raycast(_rays[i], 15f, Layers.DefaultRaycastLayers, out _)) hits++;
        }
        LastHits = hits;
    }

    public override BenchResult Complete(BenchResult measured)
    {
        if (LastHits != RaysPerFrame) Console.Error.WriteLine($"raycast: only {LastHits} of {RaysPerFrame} rays hit");
        return measured;
    }

    public override void Dispose()
    {
        _bench?.Dispose();
        base.Dispose();
    }
}
