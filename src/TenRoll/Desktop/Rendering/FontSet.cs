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
    private static Task<FontData?[]>? _early;

    // The same work, kept for the picture painters after a FontSet has taken the fonts over.
    private static Task<FontData?[]>? _prepared;
    private readonly Font[] _fonts = new Font[Sizes.Length];

    // Sizes made but not yet on the graphics card: each goes up when text of its size is first drawn.
    private readonly FontData?[] _waiting = new FontData?[Sizes.Length];

    // Each size's outline atlas: to be grown, being grown on a worker (from the first outlined
    // text of its size: the start has enough to do), then on the graphics card.
    private readonly Func<byte[]>?[] _outlineRecipes = new Func<byte[]>?[Sizes.Length];
    private readonly Task<byte[]>?[] _outlineMaking = new Task<byte[]>?[Sizes.Length];
    private readonly Texture2D[] _outlines = new Texture2D[Sizes.Length];

    /// <summary>
    /// Starts rasterising the font on workers, before there is a window; the next FontSet takes
    /// the result (the game calls it as it starts, so the window's opening hides the work).
    /// </summary>
    public static void Prepare() => _prepared = _early ??= FontData.Start(Sizes);

    /// <summary>The largest size's glyphs once <see cref="Prepare"/>'s workers are done (null when nothing was prepared).</summary>
    public static GlyphAtlas? PreparedGlyphs()
    {
        var prepared = _prepared;
        return prepared?.GetAwaiter().GetResult()[^1]?.Coverage;
    }

    public FontSet()
    {
        var data = Interlocked.Exchange(ref _early, null) ?? FontData.Start(Sizes);
        var made = data.GetAwaiter().GetResult();
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (made[i] is not { } font)
            {
                _fonts[i] = Raylib.GetFontDefault();
                continue;
            }
            _waiting[i] = font;
            _outlineRecipes[i] = font.MakeOutline;
            if (i == Sizes.Length - 1) Glyphs = font.Coverage;
        }
        Glyphs ??= new GlyphAtlas(_fonts[^1], Raylib.LoadImageFromTexture(_fonts[^1].Texture));
    }

    private Font At(int i)
    {
        if (_waiting[i] is { } font)
        {
            _fonts[i] = font.Upload();
            Raylib.UnloadImage(font.Atlas);
            _waiting[i] = null;
        }
        return _fonts[i];
    }

    /// <summary>The largest font's glyphs in memory, for the picture rasteriser.</summary>
    public GlyphAtlas Glyphs { get; } = null!;

    /// <summary>The font to draw text of this pixel size with.</summary>
    public Font For(float pixelSize) => At(Index(pixelSize));

    /// <summary>
    /// The font of <see cref="For"/> drawing its glyphs grown by a sixteenth of their size, for
    /// outlines in one pass; false while the grown atlas is still being made.
    /// </summary>
    public bool TryOutline(float pixelSize, out Font outline)
    {
        var i = Index(pixelSize);
        outline = At(i);
        if (_outlines[i].Id == 0)
        {
            if (_outlineRecipes[i] is { } recipe)
            {
                _outlineMaking[i] = Task.Run(recipe);
                _outlineRecipes[i] = null;
            }
            if (_outlineMaking[i] is not { IsCompleted: true } making) return false;
            _outlineMaking[i] = null;
            if (!making.IsCompletedSuccessfully) return false;
            var t = outline.Texture;
            _outlines[i] = MipChain.Upload(making.Result, t.Width, t.Height, t.Format);
        }
        outline.Texture = _outlines[i];
        return true;
    }

    private static int Index(float pixelSize)
    {
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= pixelSize * 0.9f) return i;
        }
        return Sizes.Length - 1;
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
    public static int[] Codepoints()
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
        foreach (var t in _outlines)
        {
            if (t.Id != 0) Raylib.UnloadTexture(t);
        }
        foreach (var f in _fonts)
        {
            if (f.Texture.Id != 0 && f.Texture.Id != defaultId) Raylib.UnloadFont(f);
        }
        foreach (var w in _waiting)
        {
            if (w is null) continue;
            Raylib.UnloadFontData(w.Glyphs, w.GlyphCount);
            Raylib.MemFree(w.Recs);
            Raylib.UnloadImage(w.Atlas);
        }
    }
}
