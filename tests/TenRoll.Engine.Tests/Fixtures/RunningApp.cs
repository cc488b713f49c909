using System.Diagnostics;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>
/// The built game running in its own process, watched line by line on stderr, so a test can
/// act at a given moment: send it a signal, kill it outright, or start a second copy.
/// </summary>
public sealed class RunningApp : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly List<string> _lines = [];
    private readonly Lock _gate = new();

    private RunningApp(Process process)
    {
        _process = process;
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (_gate) _lines.Add(e.Data);
        };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public int Id => _process.Id;

    /// <summary>The stderr lines so far.</summary>
    public string[] Lines
    {
        get
        {
            lock (_gate) return [.. _lines];
        }
    }

    public static RunningApp Start(params string[] args)
    {
        var process = Process.Start(AppProcess.StartInfo(args))!;
        process.StandardInput.Close();
        return new RunningApp(process);
    }

    /// <summary>Waits until a stderr line matches; false when the game ended or time ran out first.</summary>
    public bool WaitForLine(Func<string, bool> match)
    {
        var until = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < until)
        {
            if (Lines.Any(match)) return true;
            if (_process.HasExited) return Lines.Any(match);
            Thread.Sleep(2);
        }
        return false;
    }

    /// <summary>Sends a signal by name (TERM, INT, HUP, ...) as a shell's kill does.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>SIGKILL: the game gets no chance to do anything.</summary>
    public void KillHard() => _process.Kill();

    /// <summary>Waits for the game to end and gives its exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience)) throw new TimeoutException("the game did not end");
        _process.WaitForExit(); // the last lines of stderr
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
    }
}
