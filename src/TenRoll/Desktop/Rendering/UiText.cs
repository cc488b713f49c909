using System.Numerics;
using System.Runtime.CompilerServices;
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
    private readonly TextWrapper _wrapper = new();

    public void Draw(TextLabel label, Rectangle rect, float scale, float alpha)
    {
        var px = label.FontSize * scale;
        if (px < 1f || label.Text.Length == 0) return;
        var font = fonts.For(px);
        var layout = Layout(label, font, px, rect.Width);
        var lineHeight = px * 1.12f;
        var total = lineHeight * layout.LineCount;
        var top = Vertical(label.Alignment) switch
        {
            < 0 => rect.Y,
            > 0 => rect.Y + rect.Height - total,
            _ => rect.Y + (rect.Height - total) / 2,
        };
        var outline = label.Outline ? MathF.Max(1f, px / 16f) : 0f;
        var shadow = label.Shadow ? MathF.Max(1f, px / 14f) : 0f;
        for (var i = 0; i < layout.LineCount; i++)
        {
            var line = layout[i];
            var left = Horizontal(label.Alignment) switch
            {
                < 0 => rect.X,
                > 0 => rect.X + rect.Width - line.Width,
                _ => rect.X + (rect.Width - line.Width) / 2,
            };
            var y = top + i * lineHeight;
            if (shadow > 0) Pieces(font, layout, line, left + shadow, y + shadow, px, new TenRoll.Engine.Rendering.Color(0, 0, 0, 0.55f), alpha);
            // The outline in one pass from the grown glyphs once they are made (sharp text of 16
            // pixels and up), else as eight copies moved around a circle.
            if (outline > 0 && px >= 16f && fonts.TryOutline(px, out var grown)) Pieces(grown, layout, line, left, y, px, label.OutlineColor, alpha);
            else if (outline > 0)
            {
                for (var k = 0; k < 8; k++)
                {
                    var a = MathF.Tau * k / 8;
                    Pieces(font, layout, line, left + MathF.Cos(a) * outline, y + MathF.Sin(a) * outline, px, label.OutlineColor, alpha);
                }
            }
            Pieces(font, layout, line, left, y, px, null, alpha);
        }
    }

    private static void Pieces(Font font, TextLayout layout, TextLayout.Line line, float x, float y, float px, TenRoll.Engine.Rendering.Color? over, float alpha)
    {
        fixed (byte* bytes = layout.Bytes)
        {
            for (var p = 0; p < line.Pieces.Count; p++)
            {
                var piece = line.Pieces[p];
                var color = Convert.ToRaylib(over ?? piece.Color, alpha);
                Raylib.DrawTextEx(font, (sbyte*)(bytes + piece.Start), new Vector2(MathF.Round(x + piece.X), MathF.Round(y)), px, 0f, color);
            }
        }
    }

    private TextLayout Layout(TextLabel label, Font font, float px, float width)
    {
        var layout = _layouts.GetOrCreateValue(label);
        var color = Convert.ToRaylib(label.Color);
        if (layout.Text == label.Text && layout.PixelSize == px && layout.Width == width && Same(layout.BaseColor, color)) return layout;
        layout.Text = label.Text;
        layout.PixelSize = px;
        layout.Width = width;
        layout.BaseColor = color;
        _wrapper.Build(layout, label.Runs, font, px, width);
        return layout;
    }

    // Raylib's colour has no typed equality: its Equals(object) would box both on every label, every frame.
    private static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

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
