using System.Globalization;
using System.Text;

namespace TenRoll.Engine.Settings;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using: the first takes a lock
/// on "tenroll.lock" there and holds it until it ends. The operating system drops the lock with
/// the process, so a copy that was killed never blocks the next start.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tenroll.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the lock of <paramref name="dataDir"/> (a prepared folder).</summary>
    /// <exception cref="DataFolderException">Another process holds it, or the file cannot be made.</exception>
    public static DataFolderLock Acquire(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        FileStream file;
        try
        {
            // No sharing: on Linux and macOS .NET takes an exclusive lock on the file (flock),
            // on Windows the sharing mode itself keeps others out.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new DataFolderException($"already running with this data folder ({dataDir})", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"lock file {path} cannot be opened: {e.Message}", e);
        }

        // Which process holds it, for a person who looks; the lock itself is what counts.
        try
        {
            file.SetLength(0);
            file.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            file.Flush();
        }
        catch (IOException)
        {
        }
        return new DataFolderLock(file);
    }

    public void Dispose() => _file.Dispose();

    // EWOULDBLOCK from flock (11 on Linux, 35 on macOS); a sharing or lock violation on Windows.
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
