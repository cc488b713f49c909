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

    /// <summary>Paints every picture the scene's active images show, each with its smaller levels.</summary>
    public static void Scene(IReadOnlyList<Entity> roots, GlyphAtlas glyphs)
    {
        var pictures = new List<Picture>();
        var images = new List<Image>();
        foreach (var root in roots) root.GetAllInChildren(images, includeInactive: false);
        foreach (var image in images)
        {
            if (image.Sprite is { } sprite && !pictures.Contains(sprite.Picture)) pictures.Add(sprite.Picture);
        }
        Parallel.ForEach(pictures, p => Levels.TryAdd(p, MipChain.Build(new PictureRasterizer(glyphs).Rasterize(p), p.Width, p.Height, 4)));
    }
}
