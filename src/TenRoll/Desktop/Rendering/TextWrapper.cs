/*
 * Turns coloured text runs into lines of positioned, zero-terminated UTF-8 pieces held by a
 * TextLayout. Build splits each run at line breaks, AddWrapped gathers words in _piece while their
 * measured width fits, and Flush encodes what was gathered into the layout's shared bytes. Both
 * scratch buffers live as long as the wrapper and only grow, so an instance can serve one Build at
 * a time.
 */
using System.Text;
using Raylib_cs;
using TenRoll.Engine.UI;
using EngineColor = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Lays a label's runs out into lines: a line break starts a new line, and a word that would not
/// fit starts one too. Works on spans and buffers it keeps, so a text that changes every frame
/// costs no allocation.
/// </summary>
internal sealed unsafe class TextWrapper
{
    private char[] _piece = new char[64];
    private byte[] _measure = new byte[256];

    public void Build(TextLayout layout, IReadOnlyList<TextRun> runs, Font font, float px, float width)
    {
        layout.Clear();
        var line = layout.AddLine();
        for (var r = 0; r < runs.Count; r++)
        {
            var text = runs[r].Text.AsSpan();
            var first = true;
            while (true)
            {
                var end = text.IndexOf('\n');
                // A run's first segment carries on the line the previous run ended on; only text
                // after a line break opens a new one, so "a\n" leaves a second, empty line.
                if (!first) line = layout.AddLine();
                first = false;
                line = AddWrapped(layout, line, end < 0 ? text : text[..end], runs[r].Color, font, px, width);
                if (end < 0) break;
                text = text[(end + 1)..];
            }
        }
    }

    // Adds words to the line, starting a new one whenever the next word would not fit.
    private TextLayout.Line AddWrapped(TextLayout layout, TextLayout.Line line, ReadOnlySpan<char> text, EngineColor color, Font font, float px, float width)
    {
        var length = 0;
        var pieceX = line.Width;
        var firstWord = true;
        while (true)
        {
            var space = text.IndexOf(' ');
            var word = space < 0 ? text : text[..space];
            var gap = firstWord ? 0 : 1;
            Grow(length + gap + word.Length);
            if (gap == 1) _piece[length] = ' ';
            word.CopyTo(_piece.AsSpan(length + gap));
            // The piece is measured whole, with its spaces, and half a pixel of excess is
            // forgiven: in a width of 100, a piece at 40 measuring 60.4 still fits.
            var fits = pieceX + Measure(font, _piece.AsSpan(0, length + gap + word.Length), px) <= width + 0.5f;
            // A word too wide for an empty line stays there and sticks out, since moving it would
            // not help. Empty words, from doubled spaces, never wrap.
            if (!fits && (length > 0 || line.Width > 0) && word.Length > 0)
            {
                // Flush must come before the word is copied to the start of _piece, which it
                // overwrites. The length leaves out the gap, so the space at the wrap is dropped.
                Flush(layout, line, length, pieceX, color, font, px);
                line = layout.AddLine();
                pieceX = 0;
                word.CopyTo(_piece);
                length = word.Length;
            }
            else length += gap + word.Length;
            firstWord = false;
            if (space < 0) break;
            text = text[(space + 1)..];
        }
        Flush(layout, line, length, pieceX, color, font, px);
        return line;
    }

    private void Flush(TextLayout layout, TextLayout.Line line, int length, float x, EngineColor color, Font font, float px)
    {
        if (length == 0) return;
        var chars = _piece.AsSpan(0, length);
        layout.Reserve(Encoding.UTF8.GetMaxByteCount(length) + 1);
        var start = layout.ByteCount;
        var n = Encoding.UTF8.GetBytes(chars, layout.Bytes.AsSpan(start));
        layout.Bytes[start + n] = 0;
        // The count moves past the terminator, so the next piece starts after it and each can be
        // drawn as a C string.
        layout.ByteCount = start + n + 1;
        line.Pieces.Add(new TextLayout.Piece(start, x, color));
        line.Width = x + Measure(font, chars, px);
    }

    private float Measure(Font font, ReadOnlySpan<char> text, float px)
    {
        var need = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_measure.Length < need) _measure = new byte[Math.Max(need, _measure.Length * 2)];
        var n = Encoding.UTF8.GetBytes(text, _measure);
        // The buffer is reused, so without this zero the bytes of a longer earlier text would be
        // measured too.
        _measure[n] = 0;
        fixed (byte* s = _measure) return Raylib.MeasureTextEx(font, (sbyte*)s, px, 0f).X;
    }

    private void Grow(int length)
    {
        if (_piece.Length < length) Array.Resize(ref _piece, Math.Max(length, _piece.Length * 2));
    }
}
