using System.Diagnostics;
using TenRoll.Engine.Settings;

namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>
/// One scene as the app runs it, headless, with the built-in player playing: round after round,
/// the scene started again whenever the play has moved on (those frames are not weighed). With
/// --window the same scene then plays in a real window without vsync, in turns with raylib's
/// batched cubes (the reference) in the same window, for its frames per second beside the
/// reference's. Each scene's benchmark is one small class naming its scene; "scenes" runs them all.
/// </summary>
public abstract class SceneBenchmark : Benchmark
{
    private const int WindowWarmupFrames = 120;
    private const int Rounds = 8;
    private const int FramesPerRound = 75;
    private SceneRun? _run;
    private BenchOptions _options = new(false);

    /// <summary>The scene's name in the build.</summary>
    protected abstract string SceneName { get; }

    public override string Name => "scenes/" + SceneName;

    public override string? Group => "scenes";

    public override bool Windowed => true;

    public override double? FrameSeconds => BenchHost.FrameSeconds;

    public override bool LastFrameCounts => !_run!.Loaded;

    /// <summary>What the settings store holds before the app starts (a scene that shows stored results).</summary>
    protected virtual void Prepare(ISettingsStore store)
    {
    }

    public override void Setup(BenchOptions options)
    {
        _options = options;
        _run = new SceneRun(SceneName, window: false, Prepare);
    }

    public override void Frame() => _run!.Frame();

    public override BenchResult Complete(BenchResult measured)
    {
        if (!_options.Window) return measured;
        _run!.Dispose();
        _run = null;
        var reference = ReferenceCubes.OfEntityField();
        double own = 0, theirs = 0;
        using (var run = new SceneRun(SceneName, window: true, Prepare))
        {
            Warm(run);
            reference.Frames(30);
            for (var r = 0; r < Rounds; r++)
            {
                own += SceneSeconds(run, FramesPerRound);
                reference.Frames(1); // the first frame after a switch settles the new state
                var start = Stopwatch.GetTimestamp();
                reference.Frames(FramesPerRound);
                theirs += Stopwatch.GetElapsedTime(start).TotalSeconds;
            }
        }
        var frames = Rounds * FramesPerRound;
        measured = measured with { Fps = frames / own, RefFps = frames / theirs };
        return _options.Passes ? measured with { Passes = Profile() } : measured;
    }

    private static void Warm(SceneRun run)
    {
        for (var i = 0; i < WindowWarmupFrames; i++) run.Frame();
    }

    // The scene's frames, scene loads left out.
    private static double SceneSeconds(SceneRun run, int count)
    {
        double seconds = 0;
        for (var frames = 0; frames < count;)
        {
            var start = Stopwatch.GetTimestamp();
            run.Frame();
            if (run.Loaded) continue;
            seconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
            frames++;
        }
        return seconds;
    }

    // The same frames again (the play repeats itself: one seed, one tick a frame), pass by pass.
    private PassTimes Profile()
    {
        using var run = new SceneRun(SceneName, window: true, Prepare);
        Warm(run);
        var profile = run.Profile!;
        profile.Enabled = true;
        profile.Reset();
        SceneSeconds(run, Rounds * FramesPerRound);
        profile.Enabled = false;
        return new PassTimes(profile);
    }

    public override void Dispose()
    {
        _run?.Dispose();
        base.Dispose();
    }
}
