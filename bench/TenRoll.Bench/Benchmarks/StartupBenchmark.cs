using System.Diagnostics;
using System.Text.Json;

namespace TenRoll.Bench.Benchmarks;

/// <summary>
/// From the start of the app's process to the end of its first frame (drawn, with --window),
/// over several launches of the built app: p50Ms and p99Ms are those times. The app tells the
/// time itself, measured from its process's start ("firstFrameMs" of its --stats line).
/// </summary>
public sealed class StartupBenchmark : Benchmark
{
    private readonly List<double> _times = [];
    private string _dataDir = "";
    private bool _window;

    public override string Name => "startup";
    public override string? Group => "scenes";
    public override bool Windowed => true;
    public override int WarmupFrames => 1;
    public override int MeasuredFrames => 7;

    public override void Setup(BenchOptions options)
    {
        _window = options.Window;
        _dataDir = Path.Combine(Path.GetTempPath(), "tenroll-bench-" + Guid.NewGuid().ToString("N"));
    }

    public override void Frame() => _times.Add(Launch());

    public override BenchResult Complete(BenchResult measured)
    {
        var times = _times.Skip(WarmupFrames).Order().ToArray();
        return measured with { P50Ms = BenchRunner.Percentile(times, 0.5), P99Ms = BenchRunner.Percentile(times, 0.99), AllocBytes = 0 };
    }

    private double Launch()
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var apphost = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "TenRoll.exe" : "TenRoll");
        if (File.Exists(apphost)) start.FileName = apphost;
        else
        {
            start.FileName = "dotnet";
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "TenRoll.dll"));
        }
        string[] args = ["--frames", "1", "--stats", "--data-dir", _dataDir];
        foreach (var a in args) start.ArgumentList.Add(a);
        if (!_window) start.ArgumentList.Add("--headless");
        using var app = Process.Start(start)!;
        app.ErrorDataReceived += (_, _) => { };
        app.BeginErrorReadLine();
        var lines = app.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        app.WaitForExit();
        if (app.ExitCode != 0 || lines.Length == 0) throw new InvalidOperationException($"the app exited with {app.ExitCode}");
        using var stats = JsonDocument.Parse(lines[^1]);
        return stats.RootElement.GetProperty("firstFrameMs").GetDouble();
    }

    public override void Dispose()
    {
        try { if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, true); }
        catch (IOException) { }
        base.Dispose();
    }
}
