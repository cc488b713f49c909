using System.Diagnostics;
using TenRoll.Desktop;

namespace TenRoll.Bench.Benchmarks;

/// <summary>
/// The entities scene drawn in a real window with no vsync and no frame cap. Besides its own
/// frame times it measures, in the same window, raylib's own batched drawing of the same 2,000
/// cubes (DrawCube with the default shader) as the reference to match. The reference draws no
/// shadows, so the like-for-like rate ("fps") is the lit instanced cubes without the sun's
/// shadows; the rate with them is given beside it ("shadowFps"). The three take turns in short
/// rounds, so a machine whose load changes during the run weighs on all alike.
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
        _window = new DesktopWindow(_bench.Host, fullscreen: false, vsync: false, paced: false) { KeepFrames = false };
    }

    public override void Frame() => _window!.Frame();

    public override BenchResult Complete(BenchResult measured)
    {
        _reference = new ReferenceCubes(_bench!.Host);
        _reference.Frames(30);
        var sun = EntityField.Sun(_bench.Host);
        double own = 0, shadowed = 0, reference = 0;
        for (var r = 0; r < Rounds; r++)
        {
            sun.Shadows = false;
            own += Time(() => _window!.Frame());
            reference += Time(() => _reference.Frames(1));
            sun.Shadows = true;
            shadowed += Time(() => _window!.Frame());
        }
        var frames = Rounds * FramesPerRound;
        return measured with { Fps = frames / own, RefFps = frames / reference, ShadowFps = frames / shadowed };
    }

    private static double Time(Action frame)
    {
        frame(); // the first frame after a switch settles the new state
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < FramesPerRound; i++) frame();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public override void Dispose()
    {
        _window?.Dispose();
        _bench?.Dispose();
        base.Dispose();
    }
}
