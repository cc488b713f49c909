using System.Diagnostics;

namespace TenRoll.Bench;

/// <summary>
/// Warms a benchmark up, then times and weighs each measured frame on its own; counts the gen-0
/// collections over the measured stretch (frames not weighed included: a play has them too) and
/// takes the process's peak memory while the benchmark ran.
/// </summary>
public static class BenchRunner
{
    public static BenchResult Run(Benchmark bench, BenchOptions options)
    {
        GC.Collect();
        PeakMemory.Reset();
        bench.Setup(options);
        for (var i = 0; i < bench.WarmupFrames; i++) bench.Frame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var frames = bench.MeasuredFrames;
        var ms = new double[frames];
        long allocated = 0;
        long run = 0;
        var gen0 = GC.CollectionCount(0);
        for (var i = 0; i < frames;)
        {
            run++;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            bench.Frame();
            var end = Stopwatch.GetTimestamp();
            if (!bench.LastFrameCounts) continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            ms[i++] = (end - start) * 1000.0 / Stopwatch.Frequency;
        }
        gen0 = GC.CollectionCount(0) - gen0;
        Array.Sort(ms);
        var result = new BenchResult(bench.Name, Percentile(ms, 0.50), Percentile(ms, 0.99), (double)allocated / frames);
        if (bench.FrameSeconds is { } dt) result = result with { Gen0PerMinute = gen0 / (run * dt / 60.0) };
        result = bench.Complete(result);
        return result with { PeakMB = PeakMemory.Megabytes() };
    }

    public static double Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0) return 0;
        var i = (int)Math.Ceiling(p * sorted.Length) - 1;
        return sorted[Math.Clamp(i, 0, sorted.Length - 1)];
    }
}
