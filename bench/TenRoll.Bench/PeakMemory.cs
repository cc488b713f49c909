using System.Diagnostics;

namespace TenRoll.Bench;

/// <summary>
/// The process's peak resident memory while one benchmark runs. Linux lets the peak be set back
/// to the current size (clear_refs), so each benchmark gets its own; elsewhere it is the
/// process's peak so far.
/// </summary>
public static class PeakMemory
{
    private const string ClearRefs = "/proc/self/clear_refs";
    private const string Status = "/proc/self/status";

    public static void Reset()
    {
        try
        {
            if (File.Exists(ClearRefs)) File.WriteAllText(ClearRefs, "5");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // No reset: the figure is the peak so far.
        }
    }

    public static double Megabytes()
    {
        try
        {
            foreach (var line in File.ReadLines(Status))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var kb = long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), System.Globalization.CultureInfo.InvariantCulture);
                return kb / 1024.0;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException)
        {
        }
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
