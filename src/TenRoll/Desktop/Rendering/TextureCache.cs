using Raylib_cs;
using TenRoll.Engine.Rendering;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Pictures as textures: rasterised and uploaded the first time one is drawn, with mipmaps so it
/// stays smooth when shown small, and released once it has gone undrawn for a while.
/// </summary>
internal sealed unsafe class TextureCache(PictureRasterizer rasterizer) : IDisposable
{
    private const long UnusedFrames = 300;
    private readonly Dictionary<Picture, (Texture2D Texture, long LastUsed)> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Picture> _stale = [];

    public int Count => _textures.Count;

    public uint Get(Picture picture, long frame) => GetTexture(picture, frame).Id;

    public Texture2D GetTexture(Picture picture, long frame)
    {
        if (_textures.TryGetValue(picture, out var entry))
        {
            if (entry.LastUsed != frame) _textures[picture] = (entry.Texture, frame);
            return entry.Texture;
        }
        var texture = PaintedAhead.TryTake(picture, out var levels)
            ? MipChain.Upload(levels, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8)
            : Upload(rasterizer.Rasterize(picture), picture.Width, picture.Height);
        _textures[picture] = (texture, frame);
        return texture;
    }

    public static Texture2D Upload(byte[] rgba, int width, int height) =>
        MipChain.Upload(MipChain.Build(rgba, width, height, 4), width, height, PixelFormat.UncompressedR8G8B8A8);

    /// <summary>Whether the picture is on the graphics card already.</summary>
    public bool Has(Picture picture) => _textures.ContainsKey(picture) || PaintedAhead.Has(picture);

    /// <summary>
    /// Paints the pictures all at once, each on a worker (a scene's first frame brings many),
    /// then uploads them; the list is emptied.
    /// </summary>
    public void PaintAll(List<Picture> pictures, long frame)
    {
        if (pictures.Count > 1)
        {
            var levels = new byte[pictures.Count][];
            Parallel.For(0, pictures.Count, i =>
            {
                var p = pictures[i];
                levels[i] = MipChain.Build(rasterizer.Another().Rasterize(p), p.Width, p.Height, 4);
            });
            for (var i = 0; i < pictures.Count; i++)
            {
                var p = pictures[i];
                if (!_textures.ContainsKey(p)) _textures[p] = (MipChain.Upload(levels[i], p.Width, p.Height, PixelFormat.UncompressedR8G8B8A8), frame);
            }
        }
        pictures.Clear();
    }

    public void ReleaseUnused(long frame)
    {
        foreach (var (picture, entry) in _textures)
        {
            if (frame - entry.LastUsed > UnusedFrames) _stale.Add(picture);
        }
        for (var i = 0; i < _stale.Count; i++)
        {
            Raylib.UnloadTexture(_textures[_stale[i]].Texture);
            _textures.Remove(_stale[i]);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) Raylib.UnloadTexture(entry.Texture);
        _textures.Clear();
    }
}
