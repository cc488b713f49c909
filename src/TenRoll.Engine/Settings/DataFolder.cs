namespace TenRoll.Engine.Settings;

/// <summary>Where the game keeps its files: the settings store and the log.</summary>
public static class DataFolder
{
    public const string AppFolderName = "tenroll";

    /// <summary>The folder's name where the platform's convention is a capitalised one (Windows, macOS).</summary>
    public const string AppDisplayName = "TenRoll";

    /// <summary>
    /// The data folder: <paramref name="overridePath"/> (from --data-dir) when given, else the
    /// platform's place for an app's data: on Linux $XDG_DATA_HOME/tenroll, else
    /// ~/.local/share/tenroll; on Windows %APPDATA%\TenRoll; on macOS
    /// ~/Library/Application Support/TenRoll. Always a full path.
    /// </summary>
    public static string Resolve(string? overridePath) =>
        Resolve(overridePath, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), CurrentPlatform);

    /// <summary>The platform this process runs on, as far as the data folder goes.</summary>
    public static DataPlatform CurrentPlatform =>
        OperatingSystem.IsWindows() ? DataPlatform.Windows : OperatingSystem.IsMacOS() ? DataPlatform.MacOS : DataPlatform.Linux;

    internal static string Resolve(string? overridePath, Func<string, string?> environment, string? home, DataPlatform platform = DataPlatform.Linux)
    {
        if (overridePath is not null)
        {
            if (string.IsNullOrWhiteSpace(overridePath))
                throw new DataFolderException("the data folder given is empty");
            return Path.GetFullPath(overridePath);
        }

        if (platform == DataPlatform.Windows)
        {
            var appData = environment("APPDATA");
            if (!string.IsNullOrEmpty(appData) && Path.IsPathRooted(appData)) return Path.GetFullPath(Path.Combine(appData, AppDisplayName));
            if (string.IsNullOrEmpty(home)) throw new DataFolderException("no home folder to keep the game's data in; give one with --data-dir");
            return Path.GetFullPath(Path.Combine(home, "AppData", "Roaming", AppDisplayName));
        }
        if (platform == DataPlatform.MacOS)
        {
            if (string.IsNullOrEmpty(home)) throw new DataFolderException("no home folder to keep the game's data in; give one with --data-dir");
            return Path.GetFullPath(Path.Combine(home, "Library", "Application Support", AppDisplayName));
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
