using System.Diagnostics;

namespace TenRoll.Gallery;

/// <summary>Takes one picture in a child process (a window and the game's class-wide fields of its own).</summary>
public static class ShotProcess
{
    public static bool Run(string dir, string name)
    {
        var start = new ProcessStartInfo { UseShellExecute = false };
        var self = Environment.ProcessPath ?? "dotnet";
        start.FileName = self;
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(ShotProcess).Assembly.Location);
        foreach (var a in new[] { dir, "--one", name }) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        child.WaitForExit();
        if (child.ExitCode == 0) Console.Error.WriteLine($"tenroll-gallery: {name}.png");
        else Console.Error.WriteLine($"tenroll-gallery: {name} failed (exit code {child.ExitCode})");
        return child.ExitCode == 0;
    }
}
