using TenRoll.Engine.Services;

namespace TenRoll;

/// <summary>
/// A log that holds its lines until told what to do with them: the start scene is built while
/// the window opens, and its lines reach the real log only if the window did open (a start that
/// could not open its window says that alone). From then on it writes straight through.
/// </summary>
public sealed class DeferredLog(ILog target) : ILog
{
    private readonly Lock _gate = new();
    private List<(LogLevel Level, string Message)>? _held = [];

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_held is not null)
            {
                _held.Add((level, message));
                return;
            }
        }
        target.Write(level, message);
    }

    /// <summary>Writes the lines held so far, in order, and every later one as it comes.</summary>
    public void Release() => Stop(keep: true);

    /// <summary>Drops the lines held so far; later ones are written as they come.</summary>
    public void Discard() => Stop(keep: false);

    private void Stop(bool keep)
    {
        List<(LogLevel Level, string Message)>? held;
        lock (_gate)
        {
            held = _held;
            _held = null;
            // Written under the lock, so no later line can overtake the held ones.
            if (keep && held is not null)
            {
                foreach (var (level, message) in held) target.Write(level, message);
            }
        }
    }
}
