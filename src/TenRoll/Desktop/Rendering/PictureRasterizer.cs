using System.Numerics;
using TenRoll.Engine.Rendering;
using EngineColor = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Turns a picture recipe into pixels, once, when the picture is first drawn. Each shape's edge is
/// smoothed over a pixel from its signed distance; text comes from the font's glyphs. A large
/// picture is painted in bands of rows at once, each band running every shape in order over its
/// own rows, so a full-screen backdrop is ready within the first frame.
/// </summary>
internal sealed partial class PictureRasterizer(GlyphAtlas glyphs)
{
    // Below this many pixels a band is not worth a thread.
    private const int BandPixels = 16 * 1024;

    private float[] _rgba = [];
    private int _w;

    // The rows this painter may touch: [_top, _bottom).
    private int _top;
    private int _bottom;

    /// <summary>A painter of its own for another thread (a painter keeps its rows while it paints).</summary>
    public PictureRasterizer Another() => new(glyphs);

    /// <summary>The picture as straight-alpha RGBA bytes, rows from the top.</summary>
    public byte[] Rasterize(Picture picture) => Rasterize(picture, Bands(picture.Width, picture.Height));

    /// <summary>The picture painted in the given number of bands of rows (the result is the same for any).</summary>
    internal byte[] Rasterize(Picture picture, int bands)
    {
        int w = picture.Width, h = picture.Height;
        var rgba = new float[w * h * 4];
        bands = Math.Clamp(bands, 1, h);
        if (bands == 1) Paint(picture, rgba, w, 0, h);
        else InBands(h, bands, (top, bottom) => new PictureRasterizer(glyphs).Paint(picture, rgba, w, top, bottom));
        for (var pass = 0; pass < 2; pass++) BleedEdges(rgba, w, h);
        return ToBytes(rgba);
    }

    private static int Bands(int w, int h) => Math.Clamp(w * h / BandPixels, 1, Math.Min(Environment.ProcessorCount * 2, h));

    // Runs rows(top, bottom) over the rows split into bands, the bands at once.
    private static void InBands(int h, int bands, Action<int, int> rows)
    {
        if (bands <= 1) rows(0, h);
        else Parallel.For(0, bands, band => rows(h * band / bands, h * (band + 1) / bands));
    }

    private void Paint(Picture picture, float[] rgba, int w, int top, int bottom)
    {
        (_rgba, _w, _top, _bottom) = (rgba, w, top, bottom);
        foreach (var op in picture.Ops) Draw(op);
    }

    private void Draw(PictureOp op)
    {
        switch (op.Kind)
        {
            case PictureOpKind.Rectangle: Fill(op, p => Stroke(op, BoxDistance(p, op.Bounds, 0))); break;
            case PictureOpKind.RoundedRectangle: Fill(op, p => Stroke(op, BoxDistance(p, op.Bounds, op.Radius))); break;
            case PictureOpKind.Ellipse: Fill(op, p => Stroke(op, EllipseDistance(p, op.Bounds))); break;
            case PictureOpKind.Pie: FillPie(op); break;
            case PictureOpKind.Polygon: Fill(op, p => PolygonDistance(op, p)); break;
            case PictureOpKind.Line: Fill(op, p => LineDistance(op.Points, p) - op.Thickness / 2, op.Thickness); break;
            case PictureOpKind.Checker: DrawChecker(op); break;
            case PictureOpKind.Text: DrawText(op); break;
        }
    }

    // A positive thickness keeps only a band of that width just inside the edge.
    private static float Stroke(PictureOp op, float d) => op.Thickness > 0 ? MathF.Max(d, -d - op.Thickness) : d;

    private void FillPie(PictureOp op)
    {
        var wedge = new PieWedge(op);
        Fill(op, wedge.Distance, area: wedge.Area);
    }

    private void Fill(PictureOp op, Func<Vector2, float> distance, float grow = 0f, PictureRect? area = null)
    {
        var b = area ?? op.Bounds;
        var pad = 2 + grow;
        int x0 = Math.Max(0, (int)MathF.Floor(b.X - pad)), y0 = Math.Max(_top, (int)MathF.Floor(b.Y - pad));
        int x1 = Math.Min(_w, (int)MathF.Ceiling(b.Right + pad)), y1 = Math.Min(_bottom, (int)MathF.Ceiling(b.Bottom + pad));
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(0.5f - distance(p), 0f, 1f);
                if (coverage > 0) Blend(x, y, ColorAt(op, p), coverage);
            }
        }
    }

    private static EngineColor ColorAt(PictureOp op, Vector2 p)
    {
        if (!op.IsGradient) return op.Color;
        var b = op.Bounds;
        var t = op.Horizontal ? (p.X - b.X) / Math.Max(1f, b.Width) : (p.Y - b.Y) / Math.Max(1f, b.Height);
        return EngineColor.Lerp(op.Color, op.FarColor, Math.Clamp(t, 0f, 1f));
    }

    private void DrawChecker(PictureOp op)
    {
        var b = op.Bounds;
        var cell = Math.Max(1f, op.Radius);
        for (var y = Math.Max(_top, (int)b.Y); y < Math.Min(_bottom, (int)MathF.Ceiling(b.Bottom)); y++)
        {
            for (var x = Math.Max(0, (int)b.X); x < Math.Min(_w, (int)MathF.Ceiling(b.Right)); x++)
            {
                var odd = ((int)((x - b.X) / cell) + (int)((y - b.Y) / cell)) % 2 == 1;
                Blend(x, y, odd ? op.FarColor : op.Color, 1f);
            }
        }
    }

    /// <summary>Paints a colour over a pixel with the given coverage ("over" with straight alpha).</summary>
    private void Blend(int x, int y, EngineColor c, float coverage)
    {
        var i = (y * _w + x) * 4;
        var a = c.A * coverage;
        if (a <= 0) return;
        var da = _rgba[i + 3];
        var outA = a + da * (1 - a);
        var k = da * (1 - a);
        _rgba[i] = (c.R * a + _rgba[i] * k) / outA;
        _rgba[i + 1] = (c.G * a + _rgba[i + 1] * k) / outA;
        _rgba[i + 2] = (c.B * a + _rgba[i + 2] * k) / outA;
        _rgba[i + 3] = outA;
    }

    private static byte[] ToBytes(float[] rgba)
    {
        var bytes = new byte[rgba.Length];
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)Math.Clamp((int)MathF.Round(rgba[i] * 255f), 0, 255);
        return bytes;
    }

    // Transparent pixels take the colour of their visible neighbours, so filtering leaves no dark fringe.
    private static void BleedEdges(float[] rgba, int w, int h)
    {
        if (!AnyClear(rgba)) return; // an opaque picture (a backdrop) has no edges to bleed
        var source = (float[])rgba.Clone();
        InBands(h, Bands(w, h), (top, bottom) => BleedRows(rgba, source, w, h, top, bottom));
    }

    private static bool AnyClear(float[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] <= 0.01f) return true;
        }
        return false;
    }

    private static void BleedRows(float[] rgba, float[] source, int w, int h, int top, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                if (source[i + 3] > 0.01f) continue;
                float r = 0, g = 0, b = 0, n = 0;
                for (var dy = -1; dy <= 1; dy++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= w || ny >= h) continue;
                        var j = (ny * w + nx) * 4;
                        if (source[j + 3] <= 0.01f) continue;
                        r += source[j]; g += source[j + 1]; b += source[j + 2]; n++;
                    }
                }
                if (n == 0) continue;
                rgba[i] = r / n;
                rgba[i + 1] = g / n;
                rgba[i + 2] = b / n;
            }
        }
    }
}
