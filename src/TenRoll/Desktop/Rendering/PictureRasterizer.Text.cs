/*
 * Paints a text op by blending glyph coverage from the atlas into the pixel buffer shared with the
 * rest of the class. DrawText places the block of lines vertically, Lines places each line
 * horizontally, Line walks the pen along the glyphs, and Glyph computes coverage pixel by pixel.
 * Paint must have set the buffer, width and row range first, since Glyph clips to them and Blend
 * writes through them.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Desktop.Rendering;

// Text in pictures: lines laid out in the box by the alignment, an outline, then the glyphs.
internal sealed partial class PictureRasterizer
{
    private void DrawText(PictureOp op)
    {
        var lines = op.Text.Split('\n');
        var size = op.FontSize;
        var lineHeight = size * 1.15f;
        var b = op.Bounds;
        var total = lineHeight * lines.Length;
        // The half-gap added after the switch applies to all three cases and centres the glyph
        // size in its line. With size 20, lineHeight is 23, so two centred lines in a box from 0
        // to 100 start at 50 - 23 + 1.5 = 28.5.
        var top = Vertical(op.Alignment) switch
        {
            < 0 => b.Y,
            > 0 => b.Bottom - total,
            _ => b.CenterY - total / 2,
        } + (lineHeight - size) / 2;
        // The outline pass covers all lines before any fill, so no glyph's outline can paint over
        // a neighbour's fill.
        if (op.OutlineWidth > 0 && op.OutlineColor.A > 0) Lines(op, lines, top, lineHeight, op.OutlineColor, op.OutlineWidth);
        Lines(op, lines, top, lineHeight, op.Color, 0);
    }

    private void Lines(PictureOp op, string[] lines, float top, float lineHeight, Color color, float outline)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            var width = glyphs.Measure(lines[i], op.FontSize);
            var b = op.Bounds;
            var left = Horizontal(op.Alignment) switch
            {
                < 0 => b.X,
                > 0 => b.Right - width,
                _ => b.CenterX - width / 2,
            };
            Line(lines[i], new Vector2(left, top + i * lineHeight), op.FontSize, color, outline);
        }
    }

    private void Line(string text, Vector2 origin, float size, Color color, float outline)
    {
        var scale = size / glyphs.BaseSize;
        var x = origin.X;
        foreach (var rune in text.EnumerateRunes())
        {
            // A rune without a glyph is skipped and doesn't move the pen.
            if (!glyphs.TryGet(rune.Value, out var g)) continue;
            var gx = x + g.OffsetX * scale;
            var gy = origin.Y + g.OffsetY * scale;
            Glyph(g.Rec, gx, gy, scale, color, outline);
            x += g.Advance * scale;
        }
    }

    // Samples the glyph's coverage; an outline takes the strongest coverage within its width.
    private void Glyph(Raylib_cs.Rectangle rec, float gx, float gy, float scale, Color color, float outline)
    {
        var pad = outline + 1;
        // Rows are clipped to this painter's band, so bands running at once never write the same
        // pixel.
        int x0 = Math.Max(0, (int)(gx - pad)), y0 = Math.Max(_top, (int)(gy - pad));
        int x1 = Math.Min(_w, (int)MathF.Ceiling(gx + rec.Width * scale + pad)), y1 = Math.Min(_bottom, (int)MathF.Ceiling(gy + rec.Height * scale + pad));
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                // Dividing by scale turns picture pixels, taken at their centres, into atlas
                // texels, the outline width included.
                var c = Coverage(rec, (x + 0.5f - gx) / scale, (y + 0.5f - gy) / scale, outline / scale);
                if (c > 0) Blend(x, y, color, c);
            }
        }
    }

    private float Coverage(Raylib_cs.Rectangle rec, float u, float v, float outline)
    {
        if (outline <= 0) return Inside(rec, u, v);
        var best = 0f;
        // Tries twelve points 30 degrees apart on a circle of the outline's radius, stopping early
        // at full coverage.
        for (var k = 0; k < 12 && best < 1f; k++)
        {
            var a = MathF.Tau * k / 12;
            best = MathF.Max(best, Inside(rec, u + MathF.Cos(a) * outline, v + MathF.Sin(a) * outline));
        }
        return MathF.Max(best, Inside(rec, u, v));
    }

    /// <summary>
    /// One texel of margin keeps the soft edge; farther out counts as empty, whatever the atlas
    /// holds there.
    /// </summary>
    private float Inside(Raylib_cs.Rectangle rec, float u, float v) =>
        u < -1 || v < -1 || u > rec.Width + 1 || v > rec.Height + 1 ? 0 : glyphs.Sample(rec.X + u, rec.Y + v);

    private static int Vertical(TextAlignment a) => a switch
    {
        TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => -1,
        TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => 1,
        _ => 0,
    };

    private static int Horizontal(TextAlignment a) => a switch
    {
        TextAlignment.Left or TextAlignment.TopLeft or TextAlignment.BottomLeft => -1,
        TextAlignment.Right or TextAlignment.TopRight or TextAlignment.BottomRight => 1,
        _ => 0,
    };
}
