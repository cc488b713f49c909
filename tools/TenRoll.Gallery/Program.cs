using TenRoll.Desktop;

namespace TenRoll.Gallery;

/// <summary>
/// TenRoll.Gallery DIR [NAME...]: renders the gallery's pictures (all, or those named) in a real
/// window into DIR as PNG files; each picture in a process of its own, so every one starts as the
/// app does. tools/gallery.sh runs it under Xvfb.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith('-'))
        {
            Console.Error.WriteLine($"usage: TenRoll.Gallery DIR [NAME...] (pictures: {string.Join(", ", Shots.All.Select(s => s.File))})");
            return 2;
        }
        if (!DesktopWindow.HasDisplay())
        {
            Console.Error.WriteLine("tenroll-gallery: no display (run it under xvfb-run)");
            return 1;
        }
        var dir = args[0];
        if (args is [_, "--one", var only])
        {
            var shot = Shots.All.FirstOrDefault(s => s.File == only);
            if (shot is null) return Unknown(only);
            return ShotRun.Take(shot, Path.Combine(dir, shot.File + ".png"));
        }
        var names = args.Length > 1 ? args[1..] : [.. Shots.All.Select(s => s.File)];
        var failed = 0;
        foreach (var name in names)
        {
            if (Shots.All.All(s => s.File != name)) return Unknown(name);
            if (!ShotProcess.Run(dir, name)) failed++;
        }
        return failed == 0 ? 0 : 1;
    }

    private static int Unknown(string name)
    {
        Console.Error.WriteLine($"tenroll-gallery: no picture named \"{name}\"");
        return 2;
    }
}
