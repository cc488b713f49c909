namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The start scene's painted pictures kept in the data folder, each under its recipe's key, so a
/// later start uploads them instead of painting them again. A file of the wrong length (cut short,
/// another build's) is painted anew; failing to read or write only costs the painting.
/// </summary>
internal sealed class PictureShelf(string folder)
{
    private const string Extension = ".rgba";

    /// <summary>The picture's levels as kept, or null.</summary>
    public byte[]? Take(string key, int length)
    {
        try
        {
            var path = PathOf(key);
            if (!File.Exists(path) || new FileInfo(path).Length != length) return null;
            var bytes = File.ReadAllBytes(path);
            return bytes.Length == length ? bytes : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps the levels; written beside and moved in, so no half-written file is ever read.</summary>
    public void Keep(string key, byte[] levels)
    {
        var path = PathOf(key);
        var part = path + "." + Environment.ProcessId + ".part";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(part, levels);
            File.Move(part, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(part); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Removes what the start no longer shows (older recipes, older builds).</summary>
    public void KeepOnly(IReadOnlyCollection<string> keys)
    {
        try
        {
            if (!Directory.Exists(folder)) return;
            // Only files of the shelf's own kind go: a data folder given by hand may share the name with the player's own.
            foreach (var file in Directory.EnumerateFiles(folder, "*" + Extension + "*"))
            {
                var name = Path.GetFileName(file);
                var kept = name.EndsWith(Extension, StringComparison.Ordinal);
                var leftOver = name.EndsWith(".part", StringComparison.Ordinal) && name.Contains(Extension + ".", StringComparison.Ordinal);
                if ((kept && !keys.Contains(name[..^Extension.Length])) || leftOver) File.Delete(file);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }

    private string PathOf(string key) => Path.Combine(folder, key + Extension);
}
