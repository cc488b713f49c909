using TenRoll.Engine.Services;

namespace TenRoll.SettingsWriter;

/// <summary>Log lines go to stderr; stdout carries only the committed indices.</summary>
internal sealed class StderrLog : ILog
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");
}
