using System.Diagnostics;
using System.Text.Json;

namespace TenRoll.Bench.Benchmarks;

/// <summary>
/// From the start of the app's process to the end of its first frame (drawn, with --window),
/// over several launches of the built app: p50Ms and p99Ms are those times. The app tells the
/// time itself, measured from its process's start ("firstFrameMs" of its --stats line). With
/// --window a bare raylib window of the same size is launched in turns with the app, and the
/// median of its first frames is refMs. TENROLL_BENCH_APP names another build of the app to
/// launch instead of the one beside the benchmark (a published release, for one).
/// </summary>
public sealed class StartupBenchmark : Benchmark
{
    private readonly List<double> _times = [];
    private readonly List<double> _bare = [];
    private string _dataDir = "";
    private bool _window;

    public override string Name => "startup";
    public override string? Group => "scenes";
    public override bool Windowed => true;
    public override int WarmupFrames => 1;
    public override int MeasuredFrames => 9;

    public override void Setup(BenchOptions options)
    {
        _window = options.Window;
        _dataDir = Path.Combine(Path.GetTempPath(), "tenroll-bench-" + Guid.NewGuid().ToString("N"));
    }

    public override void Frame()
    {
        _times.Add(Launch(App()));
        if (_window) _bare.Add(Launch(Bare()));
    }

    public override BenchResult Complete(BenchResult measured)
    {
        var times = _times.Skip(WarmupFrames).Order().ToArray();
        measured = measured with { P50Ms = BenchRunner.Percentile(times, 0.5), P99Ms = BenchRunner.Percentile(times, 0.99), AllocBytes = 0 };
        if (!_window) return measured;
        var bare = _bare.Skip(WarmupFrames).Order().ToArray();
        return measured with { RefMs = BenchRunner.Percentile(bare, 0.5) };
    }

    private ProcessStartInfo App()
    {
        var dir = Environment.GetEnvironmentVariable("TENROLL_BENCH_APP") is { Length: > 0 } other ? other : AppContext.BaseDirectory;
        var start = Executable(dir, "TenRoll");
        string[] args = ["--frames", "1", "--stats", "--data-dir", _dataDir];
        foreach (var a in args) start.ArgumentList.Add(a);
        if (!_window) start.ArgumentList.Add("--headless");
        return start;
    }

    private static ProcessStartInfo Bare()
    {
        var start = Executable(AppContext.BaseDirectory, "TenRoll.Bench");
        start.ArgumentList.Add(BareWindow.Command);
        return start;
    }

    // The program's own launcher where the build made one, else through dotnet.
    private static ProcessStartInfo Executable(string dir, string name)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var apphost = Path.Combine(dir, OperatingSystem.IsWindows() ? name + ".exe" : name);
        if (File.Exists(apphost)) start.FileName = apphost;
        else
        {
            start.FileName = "dotnet";
            start.ArgumentList.Add(Path.Combine(dir, name + ".dll"));
        }
        return start;
    }

    private static double Launch(ProcessStartInfo start)
    {
        using var app = Process.Start(start)!;
        app.ErrorDataReceived += (_, _) => { };
        app.BeginErrorReadLine();
        var lines = app.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        app.WaitForExit();
        if (app.ExitCode != 0 || lines.Length == 0) throw new InvalidOperationException($"{Path.GetFileName(start.FileName)} exited with {app.ExitCode}");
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
