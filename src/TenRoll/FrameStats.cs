using System.Diagnostics;
using System.Text.Json;
using TenRoll.Engine.Hosting;

namespace TenRoll;

/// <summary>
/// Collects the simulation cost and the allocations of every frame for the --stats report.
/// The first frames (scene building, JIT) are left out of the steady-state figures; the first
/// one is timed on its own, from the start of the process to the end of its drawing.
/// </summary>
public sealed class FrameStats : ITickObserver
{
    private const int WarmupFrames = 10;
    private readonly List<double> _frameMs = new(1 << 16);
    private long _frames;
    private long _steadyFrames;
    private long _steadyAllocBytes;
    private long _allocAtFrameStart;
    private readonly int _gen0AtStart = GC.CollectionCount(0);

    public long FrameCount => _frames;

    /// <summary>Milliseconds from the process's start to the end of the first frame (drawn in a window).</summary>
    public double? FirstFrameMs { get; private set; }

    public void BeforeTick(Host host) => _allocAtFrameStart = GC.GetAllocatedBytesForCurrentThread();

    public void AfterTick(Host host)
    {
        var alloc = GC.GetAllocatedBytesForCurrentThread() - _allocAtFrameStart;
        _frames++;
        if (_frames == 1) FirstFrameMs = SinceProcessStart().TotalMilliseconds;
        if (_frames <= WarmupFrames) return;
        _steadyFrames++;
        _steadyAllocBytes += alloc;
        if (_frameMs.Count < _frameMs.Capacity) _frameMs.Add(host.LastFrameSimulationTicks * 1000.0 / Stopwatch.Frequency);
    }

    /// <param name="exceptions">Exceptions thrown by game code in the run, each logged and survived.</param>
    public string ToJson(string sceneName, int exceptions = 0)
    {
        var sorted = _frameMs.ToArray();
        Array.Sort(sorted);
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteNumber("frames", _frames);
            w.WriteString("scene", sceneName);
            w.WriteStartObject("frameMs");
            w.WriteNumber("p50", Math.Round(Percentile(sorted, 0.50), 4));
            w.WriteNumber("p99", Math.Round(Percentile(sorted, 0.99), 4));
            w.WriteEndObject();
            w.WriteNumber("allocBytesPerFrame", _steadyFrames == 0 ? 0 : Math.Round((double)_steadyAllocBytes / _steadyFrames, 1));
            w.WriteNumber("gen0", GC.CollectionCount(0) - _gen0AtStart);
            w.WriteNumber("exceptions", exceptions);
            if (FirstFrameMs is { } first) w.WriteNumber("firstFrameMs", Math.Round(first, 1));
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static TimeSpan SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return DateTime.Now - self.StartTime;
    }

    public static double Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0) return 0;
        var i = (int)Math.Ceiling(p * sorted.Length) - 1;
        return sorted[Math.Clamp(i, 0, sorted.Length - 1)];
    }
}
