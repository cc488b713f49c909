using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Raylib_cs;
using TenRoll.Engine.UI;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Text labels: their colour tags, line breaks and word wrap laid out once per change of text,
/// size or width, then drawn with an outline or a shadow so they read on any background.
/// </summary>
internal sealed unsafe class UiText(FontSet fonts)
{
    private readonly ConditionalWeakTable<TextLabel, TextLayout> _layouts = [];

    public void Draw(TextLabel label, Rectangle rect, float scale, float alpha)
    {
        var px = label.FontSize * scale;
        if (px < 1f || label.Text.Length == 0) return;
        var font = fonts.For(px);
        var layout = Layout(label, font, px, rect.Width);
        var lineHeight = px * 1.12f;
        var total = lineHeight * layout.Lines.Count;
        var top = Vertical(label.Alignment) switch
        {
            < 0 => rect.Y,
            > 0 => rect.Y + rect.Height - total,
            _ => rect.Y + (rect.Height - total) / 2,
        };
        var outline = label.Outline ? MathF.Max(1f, px / 16f) : 0f;
        var shadow = label.Shadow ? MathF.Max(1f, px / 14f) : 0f;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var left = Horizontal(label.Alignment) switch
            {
                < 0 => rect.X,
                > 0 => rect.X + rect.Width - line.Width,
                _ => rect.X + (rect.Width - line.Width) / 2,
            };
            var y = top + i * lineHeight;
            if (shadow > 0) Pieces(font, line, left + shadow, y + shadow, px, new TenRoll.Engine.Rendering.Color(0, 0, 0, 0.55f), alpha);
            if (outline > 0)
            {
                for (var k = 0; k < 8; k++)
                {
                    var a = MathF.Tau * k / 8;
                    Pieces(font, line, left + MathF.Cos(a) * outline, y + MathF.Sin(a) * outline, px, label.OutlineColor, alpha);
                }
            }
            Pieces(font, line, left, y, px, null, alpha);
        }
    }

    private static void Pieces(Font font, TextLayout.Line line, float x, float y, float px, TenRoll.Engine.Rendering.Color? over, float alpha)
    {
        for (var p = 0; p < line.Pieces.Count; p++)
        {
            var piece = line.Pieces[p];
            var color = Convert.ToRaylib(over ?? piece.Color, alpha);
            fixed (byte* s = piece.Utf8) Raylib.DrawTextEx(font, (sbyte*)s, new Vector2(MathF.Round(x + piece.X), MathF.Round(y)), px, 0f, color);
        }
    }

    private TextLayout Layout(TextLabel label, Font font, float px, float width)
    {
        var layout = _layouts.GetOrCreateValue(label);
        var color = Convert.ToRaylib(label.Color);
        if (layout.Text == label.Text && layout.PixelSize == px && layout.Width == width && layout.BaseColor.Equals(color)) return layout;
        layout.Text = label.Text;
        layout.PixelSize = px;
        layout.Width = width;
        layout.BaseColor = color;
        layout.Lines.Clear();
        var line = new TextLayout.Line();
        layout.Lines.Add(line);
        foreach (var run in label.Runs)
        {
            var parts = run.Text.Split('\n');
            for (var k = 0; k < parts.Length; k++)
            {
                if (k > 0) layout.Lines.Add(line = new TextLayout.Line());
                line = AddWrapped(layout, line, parts[k], run.Color, font, px, width);
            }
        }
        return layout;
    }

    // Adds words to the line, starting a new one whenever the next word would not fit.
    private static TextLayout.Line AddWrapped(TextLayout layout, TextLayout.Line line, string text, TenRoll.Engine.Rendering.Color color, Font font, float px, float width)
    {
        var words = text.Split(' ');
        var piece = new StringBuilder();
        var pieceX = line.Width;
        for (var w = 0; w < words.Length; w++)
        {
            var word = (w > 0 ? " " : "") + words[w];
            var candidate = piece + word;
            var fits = pieceX + Measure(font, candidate, px) <= width + 0.5f;
            if (!fits && (piece.Length > 0 || line.Width > 0) && words[w].Length > 0)
            {
                Flush(line, piece, pieceX, color, font, px);
                layout.Lines.Add(line = new TextLayout.Line());
                pieceX = 0;
                word = words[w];
            }
            piece.Append(word);
        }
        Flush(line, piece, pieceX, color, font, px);
        return line;
    }

    private static void Flush(TextLayout.Line line, StringBuilder piece, float x, TenRoll.Engine.Rendering.Color color, Font font, float px)
    {
        if (piece.Length == 0) return;
        var text = piece.ToString();
        var bytes = Encoding.UTF8.GetBytes(text + "\0");
        line.Pieces.Add(new TextLayout.Piece(bytes, x, color));
        line.Width = x + Measure(font, text, px);
        piece.Clear();
    }

    private static float Measure(Font font, string text, float px) => Raylib.MeasureTextEx(font, text, px, 0f).X;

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
