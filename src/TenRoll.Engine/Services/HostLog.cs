using System.Text;

namespace TenRoll.Engine.Services;

/// <summary>
/// Writes diagnostic lines in UTF-8 to stderr and to a log file, and keeps them for tests that
/// read what the game wrote. Lines never go to stdout, which carries the app's reports. A line
/// that cannot be written (a full disk, a closed or full stderr) is dropped: the log never
/// stops the game.
/// </summary>
public sealed class HostLog : ILog, IDisposable
{
    private readonly TextWriter? _console;
    private readonly StreamWriter? _file;
    private readonly Lock _gate = new();
    private readonly List<string>? _captured;

    public HostLog(TextWriter? console, string? filePath, bool capture)
    {
        _console = console;
        if (filePath is not null)
        {
            _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
        }
        if (capture) _captured = [];
    }

    /// <summary>A log that only keeps its lines (tests).</summary>
    public static HostLog Capturing() => new(null, null, true);

    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }

    /// <summary>The lines written so far, without level prefixes; empty unless capturing.</summary>
    public IReadOnlyList<string> Lines => _captured ?? (IReadOnlyList<string>)[];

    public void Write(LogLevel level, string message)
    {
        // The start writes from a worker too (the store opens while the window does).
        lock (_gate) WriteLine(level, message);
    }

    private void WriteLine(LogLevel level, string message)
    {
        if (level == LogLevel.Error) ErrorCount++;
        else if (level == LogLevel.Warning) WarningCount++;
        _captured?.Add(message);
        var line = level switch
        {
            LogLevel.Warning => "warning: " + message,
            LogLevel.Error => "error: " + message,
            _ => message,
        };
        if (_console is not null) TryWrite(_console, line);
        if (_file is not null) TryWrite(_file, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {line}");
    }

    private static void TryWrite(TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
        {
        }
    }

    public bool Contains(string line) => _captured is not null && _captured.Contains(line);

    public void Dispose()
    {
        // Closing flushes; what a full disk refuses then is dropped like any other line.
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
        }
    }
}
