namespace TenRoll.Engine.Rendering;

/// <summary>
/// An image in memory: RGBA bytes, row by row from the top. Generated at start from recipes;
/// the backend uploads it once as a texture when something first draws it.
/// </summary>
public sealed class Picture
{
    public Picture(int width, int height, byte[]? rgba = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size", nameof(rgba));
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Bumped when the pixels change, so the backend uploads them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
