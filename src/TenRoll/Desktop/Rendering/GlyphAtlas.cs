using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>A font's glyph coverage in memory: where each glyph sits in the atlas and how it advances.</summary>
internal sealed unsafe class GlyphAtlas
{
    private readonly Dictionary<int, (Rectangle Rec, int OffsetX, int OffsetY, int Advance)> _glyphs = [];

    /// <param name="image">The font's atlas as read back, grey and alpha or RGBA (not unloaded here).</param>
    public GlyphAtlas(Font font, Image image)
    {
        BaseSize = font.BaseSize;
        Width = image.Width;
        Height = image.Height;
        Alpha = new byte[Width * Height];
        var px = (byte*)image.Data;
        var channels = Channels(image);
        for (var i = 0; i < Alpha.Length; i++) Alpha[i] = px[i * channels + channels - 1];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            var rec = font.Recs[i];
            _glyphs[g.Value] = (rec, g.OffsetX, g.OffsetY, g.AdvanceX != 0 ? g.AdvanceX : (int)rec.Width);
        }
    }

    /// <summary>Bytes a pixel of an atlas image read back: grey and alpha, or RGBA.</summary>
    public static int Channels(Image image) => image.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 4;

    public int BaseSize { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Alpha { get; }

    public bool TryGet(int codepoint, out (Rectangle Rec, int OffsetX, int OffsetY, int Advance) glyph) =>
        _glyphs.TryGetValue(codepoint, out glyph) || _glyphs.TryGetValue('?', out glyph);

    /// <summary>The width of a line at a pixel size.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var w = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (TryGet(rune.Value, out var g)) w += g.Advance;
        }
        return w * size / BaseSize;
    }

    public float Sample(float x, float y)
    {
        var x0 = (int)MathF.Floor(x - 0.5f);
        var y0 = (int)MathF.Floor(y - 0.5f);
        var fx = x - 0.5f - x0;
        var fy = y - 0.5f - y0;
        return Lerp(Lerp(At(x0, y0), At(x0 + 1, y0), fx), Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), fx), fy) / 255f;
    }

    private float At(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? 0 : Alpha[y * Width + x];

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
