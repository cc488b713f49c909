using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using TenRoll.Engine.Services;

namespace TenRoll.Desktop;

/// <summary>
/// raylib's own messages: kept while the window opens (its warnings name why a window could not
/// be made), then only its errors, into the game's log rather than onto stdout.
/// </summary>
internal static unsafe class RaylibTrace
{
    private const int KeptLines = 32;
    private static readonly List<string> Opening = [];
    private static ILog? _log;

    /// <summary>raylib's warnings and errors since <see cref="BeginOpening"/>.</summary>
    public static IReadOnlyList<string> OpeningLines => Opening;

    public static void BeginOpening()
    {
        Opening.Clear();
        _log = null;
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    /// <summary>From now on raylib's errors go to the log.</summary>
    public static void Opened(ILog log)
    {
        _log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var line = Logging.GetLogMessage((nint)text, (nint)args);
            if (_log is { } log) log.Write(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning, "raylib: " + line);
            else if (Opening.Count < KeptLines) Opening.Add(line);
        }
        catch (Exception) { } // nothing may cross back into native code
    }
}
