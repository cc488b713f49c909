using System.Diagnostics;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>
/// Makes a file that cannot be written, as a player's copied or locked-down settings file is:
/// read-only by its mode, and where the tests run as root (which ignores modes) immutable too.
/// Disposing makes it writable again so the folder can be removed.
/// </summary>
public sealed class ReadOnlyFile : IDisposable
{
    private readonly string _path;
    private readonly bool _immutable;

    public ReadOnlyFile(string path)
    {
        _path = path;
        File.SetAttributes(path, File.GetAttributes(path) | FileAttributes.ReadOnly);
        if (!CanWrite(path))
            return;
        Chattr("+i");
        _immutable = true;
        if (CanWrite(path)) throw new InvalidOperationException($"{path} stays writable: these tests need chmod to hold or chattr +i to work");
    }

    public void Dispose()
    {
        if (_immutable) Chattr("-i");
        File.SetAttributes(_path, File.GetAttributes(_path) & ~FileAttributes.ReadOnly);
    }

    private static bool CanWrite(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void Chattr(string flag)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, _path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
    }
}
