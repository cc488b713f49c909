using System.Reflection;
using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The game's font (DejaVu Sans Bold, built into the app with its licence beside it in Fonts/),
/// loaded at a few sizes so text is drawn from the nearest larger one and stays sharp at any size.
/// The largest size's glyphs are also kept in memory for writing text into pictures.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    private static readonly int[] Sizes = [20, 36, 64, 112];
    private readonly Font[] _fonts = new Font[Sizes.Length];

    public FontSet()
    {
        var bytes = ReadFontFile();
        var codepoints = Codepoints();
        for (var i = 0; i < Sizes.Length; i++)
        {
            _fonts[i] = Raylib.LoadFontFromMemory(".ttf", bytes, Sizes[i], codepoints, codepoints.Length);
            if (_fonts[i].GlyphCount == 0) _fonts[i] = Raylib.GetFontDefault();
            var image = WithMipmaps(ref _fonts[i]);
            if (i == Sizes.Length - 1) Glyphs = new GlyphAtlas(_fonts[i], image);
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The largest font's glyphs in memory, for the picture rasteriser.</summary>
    public GlyphAtlas Glyphs { get; } = null!;

    /// <summary>The font to draw text of this pixel size with.</summary>
    public Font For(float pixelSize)
    {
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= pixelSize * 0.9f) return _fonts[i];
        }
        return _fonts[^1];
    }

    // The atlas again with its smaller levels, so small text stays smooth. Returns the atlas's
    // pixels (grey and alpha, or RGBA) for the caller to read and unload.
    private static Image WithMipmaps(ref Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        if (image.Format != PixelFormat.UncompressedGrayAlpha) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        if (font.Texture.Id == Raylib.GetFontDefault().Texture.Id) return image;
        var channels = GlyphAtlas.Channels(image);
        var levels = MipChain.Build(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * channels), image.Width, image.Height, channels);
        var texture = MipChain.Upload(levels, image.Width, image.Height, image.Format);
        Raylib.UnloadTexture(font.Texture);
        font.Texture = texture;
        return image;
    }

    public static byte[] ReadFontFile()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("TenRoll.Fonts.DejaVuSans-Bold.ttf")
            ?? throw new InvalidOperationException("The font is not built into the app");
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return memory.ToArray();
    }

    // Printable ASCII, Latin-1 and the few typographic marks the game writes.
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2605, 0x2665, 0x2192, 0x2190, 0x00D7]);
        return [.. list.Distinct()];
    }

    public void Dispose()
    {
        var defaultId = Raylib.GetFontDefault().Texture.Id;
        foreach (var f in _fonts)
        {
            if (f.Texture.Id != defaultId) Raylib.UnloadFont(f);
        }
    }
}
