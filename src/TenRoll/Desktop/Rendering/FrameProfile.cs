using System.Diagnostics;
using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Where a frame's time goes, for measuring: when on, each pass ends by waiting for GL to finish
/// it, so its time is the pass's own (submitting and drawing); triangles and draws are counted
/// per pass. Off, it costs a flag test per pass. The waits slow the frame down a little.
/// </summary>
internal sealed class FrameProfile
{
    private const int Passes = (int)FramePass.Count;
    private readonly long[] _ticks = new long[Passes];
    private readonly long[] _triangles = new long[Passes];
    private readonly long[] _draws = new long[Passes];
    private readonly long[] _cpu = new long[Passes];
    private long _last;

    public bool Enabled { get; set; }

    /// <summary>Frames timed since the last <see cref="Reset"/>.</summary>
    public int Frames { get; private set; }

    public void BeginFrame()
    {
        if (!Enabled) return;
        GlCalls.Finish();
        Frames++;
        _last = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a pass: waits for GL and gives the time since the previous pass ended to this one.</summary>
    public void End(FramePass pass)
    {
        if (!Enabled) return;
        var cpu = Stopwatch.GetTimestamp();
        _cpu[(int)pass] += cpu - _last;
        Rlgl.DrawRenderBatchActive();
        GlCalls.Finish();
        var now = Stopwatch.GetTimestamp();
        _ticks[(int)pass] += now - _last;
        _last = now;
    }

    /// <summary>The swap is timed by the caller (raylib's EndDrawing swaps and polls).</summary>
    public void Restart() => _last = Stopwatch.GetTimestamp();

    public void Draw(FramePass pass, long triangles)
    {
        if (!Enabled) return;
        _draws[(int)pass]++;
        _triangles[(int)pass] += triangles;
    }

    public double Milliseconds(FramePass pass) => Frames == 0 ? 0 : _ticks[(int)pass] * 1000.0 / Stopwatch.Frequency / Frames;

    /// <summary>The part of the pass's time spent before waiting for GL: describing and submitting it.</summary>
    public double SubmitMilliseconds(FramePass pass) => Frames == 0 ? 0 : _cpu[(int)pass] * 1000.0 / Stopwatch.Frequency / Frames;

    public double Triangles(FramePass pass) => Frames == 0 ? 0 : (double)_triangles[(int)pass] / Frames;

    public double DrawCalls(FramePass pass) => Frames == 0 ? 0 : (double)_draws[(int)pass] / Frames;

    public void Reset()
    {
        Array.Clear(_ticks);
        Array.Clear(_triangles);
        Array.Clear(_draws);
        Array.Clear(_cpu);
        Frames = 0;
    }
}
