using System.Diagnostics;

namespace TenRoll.Desktop;

/// <summary>Hands a web address to the desktop's opener as a single argument, never through a shell.</summary>
public static class DesktopOpener
{
    public static void Open(string url)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        using var process = Process.Start(info);
    }
}
