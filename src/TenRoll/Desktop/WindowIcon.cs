using System.Reflection;
using Raylib_cs;

namespace TenRoll.Desktop;

/// <summary>
/// The game's icon on its window (title bar, task bar). macOS takes a window's icon from the
/// app's bundle instead, so there it is left alone.
/// </summary>
internal static unsafe class WindowIcon
{
    public static void Set()
    {
        if (OperatingSystem.IsMacOS()) return;
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("TenRoll.Icon.png");
        if (stream is null) return;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var image = Raylib.LoadImageFromMemory(".png", bytes);
        if (image.Data == null) return;
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
