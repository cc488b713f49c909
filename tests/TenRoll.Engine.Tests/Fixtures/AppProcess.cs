/*
 * Starts the game's dll through dotnet and either runs it to its end, returning exit code and
 * output, or hands out just the start settings for callers that manage the process themselves.
 */
using System.Diagnostics;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>Runs the built game as the player would, with its own environment, and collects what it printed.</summary>
public static class AppProcess
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr)
    {
        public string[] StderrLines => Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public static Result Run(IEnumerable<string> args, IDictionary<string, string?>? environment = null)
    {
        using var process = Process.Start(StartInfo(args, environment))!;
        // With its input closed, a game that reads stdin sees the end at once and does not wait.
        process.StandardInput.Close();
        // Both streams are read while the game runs. If a pipe filled up with nobody reading, the
        // game would block on writing and run into the timeout.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(true);
            throw new TimeoutException($"the game did not quit: {string.Join(' ', args)}");
        }
        // Result waits until each stream has been read to its end.
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>How the built game is started: its own dll beside the tests, with every stream redirected.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> args, IDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "TenRoll.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        // A null value removes a variable the child would otherwise inherit from the test process;
        // other values add or replace one.
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) info.Environment.Remove(key);
            else info.Environment[key] = value;
        }
        return info;
    }
}
