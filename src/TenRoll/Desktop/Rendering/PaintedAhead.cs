using System.Collections.Concurrent;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Pictures painted before the window is there to draw them: at start, while the window opens,
/// the first scene's pictures are painted on workers and wait here for the texture cache.
/// </summary>
internal static class PaintedAhead
{
    private static readonly ConcurrentDictionary<Picture, byte[]> Levels = new(ReferenceEqualityComparer.Instance);

    public static bool Has(Picture picture) => Levels.ContainsKey(picture);

    public static bool TryTake(Picture picture, out byte[] levels) => Levels.TryRemove(picture, out levels!);

    /// <summary>
    /// Paints every picture the scene's active images show, each with its smaller levels; with a
    /// shelf, those painted at an earlier start are taken from it and the new ones kept on it.
    /// </summary>
    public static void Scene(IReadOnlyList<Entity> roots, GlyphAtlas glyphs, PictureShelf? shelf = null)
    {
        var pictures = new List<Picture>();
        var images = new List<Image>();
        foreach (var root in roots) root.GetAllInChildren(images, includeInactive: false);
        foreach (var image in images)
        {
            if (image.Sprite is { } sprite && !pictures.Contains(sprite.Picture)) pictures.Add(sprite.Picture);
        }
        var keys = new string[pictures.Count];
        Parallel.For(0, pictures.Count, i =>
        {
            var p = pictures[i];
            keys[i] = shelf is null ? "" : PictureRecipe.Key(p);
            if (shelf?.Take(keys[i], MipChain.Bytes(p.Width, p.Height, 4)) is not { } levels)
            {
                levels = MipChain.Build(new PictureRasterizer(glyphs).Rasterize(p), p.Width, p.Height, 4);
                shelf?.Keep(keys[i], levels);
            }
            Levels.TryAdd(p, levels);
        });
        shelf?.KeepOnly(keys);
    }
}
