using System.Diagnostics;
using Raylib_cs;

namespace TenRoll.Bench;

/// <summary>
/// The start every launch of the game is held against: a bare raylib window of the game's size,
/// through the same Raylib-cs, that draws one frame and tells when it was drawn, counted from the
/// process's start as the game's --stats does. Started as "TenRoll.Bench bare-window".
/// </summary>
public static class BareWindow
{
    public const string Command = "bare-window";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(1280, 720, "bare");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(24, 28, 48, 255));
        Raylib.EndDrawing();
        double ms;
        using (var self = Process.GetCurrentProcess()) ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Raylib.CloseWindow();
        Console.WriteLine($"{{\"firstFrameMs\":{ms:0.0}}}");
        return 0;
    }
}
