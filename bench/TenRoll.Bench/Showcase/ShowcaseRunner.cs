/*
 * Turns the command's options into a scene builder, a frame count, a window size and an optional
 * screenshot path, then runs that scene in a window. Run parses the options, checks for a display
 * and hands over to Show, which owns the host and window and steps the frames. The exit code is 0
 * on success, 2 for an option it does not know, and 1 when there is no display, the window cannot
 * open or the screenshot is not saved.
 */
using TenRoll.Desktop;

namespace TenRoll.Bench.Showcase;

/// <summary>
/// Shows the showcase in a real window for a number of frames and saves the last one:
/// TenRoll.Bench showcase [--frames N] [--screenshot FILE] [--size WxH] [--scene entities]
/// (the entities benchmark's scene instead, to see what it draws).
/// </summary>
public static class ShowcaseRunner
{
    public static int Run(IReadOnlyList<string> args)
    {
        var frames = 90;
        string? screenshot = null;
        var (width, height) = (1280, 720);
        Action<TenRoll.Engine.Scenes.Scene> build = ShowcaseScene.Build;
        // Options come in pairs of name and value, hence the step of two and the bound that keeps
        // args[i + 1] in range.
        for (var i = 0; i + 1 < args.Count; i += 2)
        {
            switch (args[i])
            {
                case "--frames": frames = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
                case "--screenshot": screenshot = args[i + 1]; break;
                // The guard lets only "entities" through; another scene name falls to default and
                // ends with exit code 2.
                case "--scene" when args[i + 1] == "entities": build = Benchmarks.EntityField.Build; break;
                case "--size":
                    var parts = args[i + 1].Split('x');
                    (width, height) = (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
                    break;
                default:
                    Console.Error.WriteLine($"tenroll-bench: showcase does not know {args[i]}");
                    return 2;
            }
        }
        if (!DesktopWindow.HasDisplay())
        {
            Console.Error.WriteLine("tenroll-bench: the showcase needs a display");
            return 1;
        }
        try
        {
            return Show(build, frames, screenshot, width, height);
        }
        catch (WindowOpenException ex)
        {
            Console.Error.WriteLine($"tenroll-bench: the window cannot open: {ex.Message}");
            return 1;
        }
    }

    public static int Show(Action<TenRoll.Engine.Scenes.Scene> build, int frames, string? screenshot, int width, int height)
    {
        using var bench = new BenchHost(build);
        // Declared after the host it draws, so it is disposed first, while the host is still
        // alive.
        using var window = new DesktopWindow(bench.Host, fullscreen: false, vsync: false, width, height, alwaysMultisample: true, paced: false);
        // Closing the window ends the loop early, and the screenshot is then still attempted with
        // what was drawn so far.
        for (var i = 0; i < frames && !window.CloseRequested; i++) window.Frame();
        // SaveScreenshot gives null on success and otherwise the reason, which the pattern binds
        // to failed.
        if (screenshot is not null && window.SaveScreenshot(screenshot) is { } failed)
        {
            Console.Error.WriteLine($"tenroll-bench: {screenshot} was not saved: {failed}");
            return 1;
        }
        return 0;
    }
}
