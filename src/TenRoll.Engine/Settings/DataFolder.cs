namespace TenRoll.Engine.Settings;

/// <summary>Where the game keeps its files: the settings store and the log.</summary>
public static class DataFolder
{
    public const string AppFolderName = "tenroll";

    /// <summary>
    /// The data folder: <paramref name="overridePath"/> (from --data-dir) when given, else
    /// $XDG_DATA_HOME/tenroll, else ~/.local/share/tenroll. Always a full path.
    /// </summary>
    public static string Resolve(string? overridePath) =>
        Resolve(overridePath, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? overridePath, Func<string, string?> environment, string? home)
    {
        if (overridePath is not null)
        {
            if (string.IsNullOrWhiteSpace(overridePath))
                throw new DataFolderException("the data folder given is empty");
            return Path.GetFullPath(overridePath);
        }

        // A relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return Path.GetFullPath(Path.Combine(xdg, AppFolderName));

        if (string.IsNullOrEmpty(home))
            throw new DataFolderException("no home folder to keep the game's data in; give one with --data-dir");
        return Path.GetFullPath(Path.Combine(home, ".local", "share", AppFolderName));
    }

    /// <summary>
    /// Creates the folder if needed and checks that a file can be written in it, so that a
    /// bad folder is reported once, clearly, before anything is stored.
    /// </summary>
    public static string Prepare(string dataDir)
    {
        string full;
        try
        {
            full = Path.GetFullPath(dataDir);
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new DataFolderException($"data folder {dataDir} cannot be created: {e.Message}", e);
        }

        var probe = Path.Combine(full, $".write-test-{Environment.ProcessId}");
        try
        {
            using var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            stream.WriteByte(0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"data folder {full} cannot be written: {e.Message}", e);
        }
        return full;
    }
}
