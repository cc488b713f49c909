using System.Text;
using System.Text.Json;

namespace TenRoll.Bench;

/// <summary>One benchmark's figures; allocation is per frame (or step) in the steady state.</summary>
public sealed record BenchResult(string Name, double P50Ms, double P99Ms, double AllocBytes)
{
    public double? Fps { get; init; }
    public double? RefFps { get; init; }

    /// <summary>The reference's milliseconds where the measure is a time (the start of a bare window).</summary>
    public double? RefMs { get; init; }

    /// <summary>The frame rate with the sun's shadows, where the like-for-like rate has none.</summary>
    public double? ShadowFps { get; init; }

    /// <summary>Gen-0 collections per minute of game time (benchmarks whose frames are frames of play).</summary>
    public double? Gen0PerMinute { get; init; }

    /// <summary>Where a window's frame time goes, pass by pass (with --passes).</summary>
    public PassTimes? Passes { get; init; }

    /// <summary>The process's peak resident memory while the benchmark ran.</summary>
    public double? PeakMB { get; init; }

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("name", Name);
            w.WriteNumber("p50Ms", Math.Round(P50Ms, 4));
            w.WriteNumber("p99Ms", Math.Round(P99Ms, 4));
            w.WriteNumber("allocBytes", Math.Round(AllocBytes, 1));
            if (Fps is { } fps) w.WriteNumber("fps", Math.Round(fps, 1));
            if (RefFps is { } refFps) w.WriteNumber("refFps", Math.Round(refFps, 1));
            if (Fps is { } f && RefFps is { } r && r > 0) w.WriteNumber("ratio", Math.Round(f / r, 2));
            if (RefMs is { } refMs && refMs > 0)
            {
                w.WriteNumber("refMs", Math.Round(refMs, 1));
                w.WriteNumber("ratio", Math.Round(P50Ms / refMs, 2));
            }
            if (ShadowFps is { } shadowFps) w.WriteNumber("shadowFps", Math.Round(shadowFps, 1));
            if (Gen0PerMinute is { } gen0) w.WriteNumber("gen0PerMin", Math.Round(gen0, 1));
            if (PeakMB is { } peak) w.WriteNumber("peakMB", Math.Round(peak, 1));
            Passes?.Write(w);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
