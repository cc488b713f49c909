using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The game's font at one size as the processor makes it, before any GL: the glyphs rasterised,
/// packed into an atlas (grey and alpha) and its smaller levels built. It needs no window, so
/// the game makes it on a worker while the window opens; <see cref="FontSet"/> uploads it.
/// </summary>
internal sealed unsafe class FontData
{
    public required int Padding { get; init; }

    public required int Size { get; init; }
    public required GlyphInfo* Glyphs { get; init; }
    public required Rectangle* Recs { get; init; }
    public required int GlyphCount { get; init; }
    public required Image Atlas { get; init; }
    public required byte[] Levels { get; init; }

    /// <summary>Grows the atlas by the outline's width and builds its levels (slow: for a worker).</summary>
    public required Func<byte[]> MakeOutline { get; init; }

    /// <summary>The glyphs' coverage in memory, for painting text into pictures.</summary>
    public required GlyphAtlas Coverage { get; init; }

    /// <summary>Starts making every size at once (each on a worker of its own).</summary>
    public static Task<FontData?[]> Start(int[] sizes)
    {
        var bytes = FontSet.ReadFontFile();
        var codepoints = FontSet.Codepoints();
        var tasks = new Task<FontData?>[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            var size = sizes[i];
            tasks[i] = Task.Run(() => Make(bytes, codepoints, size));
        }
        return Task.WhenAll(tasks);
    }

    /// <summary>Null where the font could not be read (the caller falls back on raylib's own).</summary>
    private static FontData? Make(byte[] bytes, int[] codepoints, int size)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, bytes.Length, size, cps, codepoints.Length, FontType.Default);
        }
        if (glyphs == null) return null;
        Rectangle* recs;
        // Room around each glyph for its outline, so the grown glyphs do not run into each other.
        var radius = OutlineAtlas.Radius(size);
        var padding = 4 + (int)MathF.Ceiling(radius);
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, padding, 0);
        var channels = GlyphAtlas.Channels(atlas);
        var pixels = new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * channels);
        var levels = MipChain.Build(pixels, atlas.Width, atlas.Height, channels);
        var (w, h) = (atlas.Width, atlas.Height);
        var copy = pixels.ToArray();
        byte[] Outline() => MipChain.Build(OutlineAtlas.Grow(copy, w, h, channels, radius), w, h, channels);
        var coverage = new GlyphAtlas(new Font { BaseSize = size, GlyphCount = codepoints.Length, Glyphs = glyphs, Recs = recs }, atlas);
        return new FontData { Size = size, Glyphs = glyphs, Recs = recs, GlyphCount = codepoints.Length, Atlas = atlas, Levels = levels, MakeOutline = Outline, Coverage = coverage, Padding = padding };
    }

    /// <summary>The font on the graphics card, smoothed between levels; it owns the glyphs from here on.</summary>
    public Font Upload() => new()
    {
        BaseSize = Size,
        GlyphCount = GlyphCount,
        GlyphPadding = Padding,
        Texture = MipChain.Upload(Levels, Atlas.Width, Atlas.Height, Atlas.Format),
        Recs = Recs,
        Glyphs = Glyphs,
    };
}
