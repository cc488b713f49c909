using System.Diagnostics;

namespace TenRoll.Bench;

/// <summary>
/// Runs one benchmark in a process of its own, so that its memory, its JIT warm-up and the
/// game's class-wide fields are its own and not what an earlier benchmark left.
/// </summary>
public static class ChildRun
{
    /// <summary>The child's stdout lines (its JSON result); null when it failed.</summary>
    public static string? Run(string name, bool window, bool passes)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, UseShellExecute = false };
        var self = Environment.ProcessPath ?? "dotnet";
        start.FileName = self;
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(ChildRun).Assembly.Location);
        start.ArgumentList.Add(name);
        if (window) start.ArgumentList.Add("--window");
        if (passes) start.ArgumentList.Add("--passes");
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd().TrimEnd();
        child.WaitForExit();
        if (child.ExitCode == 0) return output;
        Console.Error.WriteLine($"tenroll-bench: {name} failed (exit code {child.ExitCode})");
        return null;
    }
}
