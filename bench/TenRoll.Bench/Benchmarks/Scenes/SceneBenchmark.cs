using System.Diagnostics;
using TenRoll.Engine.Settings;

namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>
/// One scene as the app runs it, headless, with the built-in player playing: round after round,
/// the scene started again whenever the play has moved on (those frames are not weighed). With
/// --window the same scene then plays in a real window without vsync for its frames per second.
/// Each scene's benchmark is one small class naming its scene; "scenes" runs them all.
/// </summary>
public abstract class SceneBenchmark : Benchmark
{
    private const int WindowWarmupFrames = 120;
    private const int WindowFrames = 600;
    private SceneRun? _run;
    private bool _window;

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
        _window = options.Window;
        _run = new SceneRun(SceneName, window: false, Prepare);
    }

    public override void Frame() => _run!.Frame();

    public override BenchResult Complete(BenchResult measured)
    {
        if (!_window) return measured;
        _run!.Dispose();
        _run = null;
        using var run = new SceneRun(SceneName, window: true, Prepare);
        for (var i = 0; i < WindowWarmupFrames; i++) run.Frame();
        double seconds = 0;
        for (var frames = 0; frames < WindowFrames;)
        {
            var start = Stopwatch.GetTimestamp();
            run.Frame();
            if (run.Loaded) continue;
            seconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
            frames++;
        }
        return measured with { Fps = WindowFrames / seconds };
    }

    public override void Dispose()
    {
        _run?.Dispose();
        base.Dispose();
    }
}
