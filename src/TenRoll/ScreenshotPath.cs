namespace TenRoll;

/// <summary>Whether a screenshot can be saved where --screenshot says, checked before the game starts.</summary>
public static class ScreenshotPath
{
    /// <summary>What is wrong with the path, or null. Makes its folder; leaves no file behind.</summary>
    public static string? Problem(string path, bool headless)
    {
        if (headless) return "needs a window: nothing is drawn with --headless";
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"must name a .png file, not \"{path}\"";
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return $"\"{path}\" is a folder";
            var dir = Path.GetDirectoryName(full);
            if (dir is not null) Directory.CreateDirectory(dir);
            var existed = File.Exists(full);
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(full);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot be written at \"{path}\": {ex.Message}";
        }
    }
}
