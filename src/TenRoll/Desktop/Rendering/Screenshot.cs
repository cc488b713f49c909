using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>The last frame kept by the frame targets, saved as a PNG without alpha: what the window shows.</summary>
internal static class Screenshot
{
    /// <summary>Saves the last frame as an opaque PNG (the window shows no alpha); null, or why it could not.</summary>
    public static string? Save(FrameTargets targets, string path)
    {
        if (!targets.HasFrame) return "no frame was drawn";
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir is not null) Directory.CreateDirectory(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return ex.Message;
        }
        var image = Raylib.LoadImageFromTexture(targets.Final.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return saved ? null : "the file could not be written";
    }
}
