using System.Diagnostics;
using TenRoll.Desktop;

namespace TenRoll.Bench.Benchmarks;

/// <summary>
/// The entities scene drawn in a real window with no vsync and no frame cap. Besides its own
/// frame times it measures, in the same window, raylib's own batched drawing of the same 2,000
/// cubes (DrawCube with the default shader) as the reference to match. The two take turns in
/// short rounds, so a machine whose load changes during the run weighs on both alike.
/// </summary>
public sealed class EntitiesWindowBenchmark : Benchmark
{
    private const int Rounds = 8;
    private const int FramesPerRound = 90;
    private BenchHost? _bench;
    private DesktopWindow? _window;
    private ReferenceCubes? _reference;

    public override string Name => "entities";
    public override bool Windowed => true;
    public override int WarmupFrames => 120;
    public override int MeasuredFrames => 600;

    public override void Setup(BenchOptions options)
    {
        _bench = new BenchHost(EntityField.Build);
        _window = new DesktopWindow(_bench.Host, fullscreen: false, vsync: false) { KeepFrames = false };
    }

    public override void Frame() => _window!.Frame();

    public override BenchResult Complete(BenchResult measured)
    {
        _reference = new ReferenceCubes(_bench!.Host);
        _reference.Frames(30);
        double own = 0, reference = 0;
        for (var r = 0; r < Rounds; r++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < FramesPerRound; i++) _window!.Frame();
            own += Stopwatch.GetElapsedTime(start).TotalSeconds;
            start = Stopwatch.GetTimestamp();
            _reference.Frames(FramesPerRound);
            reference += Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        var frames = Rounds * FramesPerRound;
        return measured with { Fps = frames / own, RefFps = frames / reference };
    }

    public override void Dispose()
    {
        _window?.Dispose();
        _bench?.Dispose();
        base.Dispose();
    }
}
