namespace TenRoll.Bench;

/// <summary>
/// One benchmark: set up once, then one frame (or physics step) per <see cref="Frame"/>. Every
/// non-abstract subclass in this assembly is found by its <see cref="Name"/>, so adding a
/// benchmark is adding one file. A windowed variant is a second class with the same name and
/// <see cref="Windowed"/> set; --window picks it. Constructors do nothing: the work is in Setup.
/// </summary>
public abstract class Benchmark : IDisposable
{
    public abstract string Name { get; }

    /// <summary>A name that runs this benchmark with the others of its group ("scenes").</summary>
    public virtual string? Group => null;

    public virtual int WarmupFrames => 300;
    public virtual int MeasuredFrames => 3000;

    /// <summary>
    /// Measures a real window when run with --window, under a display (a benchmark that measures
    /// both reads <see cref="BenchOptions.Window"/> itself).
    /// </summary>
    public virtual bool Windowed => false;

    public abstract void Setup(BenchOptions options);

    /// <summary>The measured work of one frame or step.</summary>
    public abstract void Frame();

    /// <summary>Game seconds in one frame, where a frame is a frame of play (gen-0 collections are then given per minute).</summary>
    public virtual double? FrameSeconds => null;

    /// <summary>
    /// Whether the frame just run is weighed. A benchmark that has to start its scene again now
    /// and then leaves those frames out: a scene load is a start-up cost, not a frame's.
    /// </summary>
    public virtual bool LastFrameCounts => true;

    /// <summary>Adds what only the benchmark knows (a window's fps and the reference rate).</summary>
    public virtual BenchResult Complete(BenchResult measured) => measured;

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
