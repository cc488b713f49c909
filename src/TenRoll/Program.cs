using TenRoll.Desktop;

namespace TenRoll;

public static class Program
{
    public static int Main(string[] args)
    {
        // A window's start begins before the command line is read, which takes a while of its own.
        if (!args.Contains("--headless") && DesktopWindow.HasDisplay()) GameRunner.PrepareWindow();
        var (options, code) = CommandLine.Parse(args, Console.Error);
        if (options is null) return code;
        try
        {
            return GameRunner.Run(options, Console.Out, Console.Error);
        }
        catch (Exception ex)
        {
            // The report must not crash in turn when stderr is closed or full.
            try
            {
                Console.Error.WriteLine($"tenroll: crashed: {ex.GetType().Name}: {ex.Message}");
                Console.Error.WriteLine(ex.StackTrace);
            }
            catch (IOException)
            {
            }
            return 1;
        }
    }
}
