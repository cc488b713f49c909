using TenRoll.Engine.Services;

namespace TenRoll.Engine.Tests.Settings;

/// <summary>Keeps every line written, with its level.</summary>
public sealed class ListLog : ILog
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
