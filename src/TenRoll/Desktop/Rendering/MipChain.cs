using System.Runtime.CompilerServices;
using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A texture's smaller levels made on the processor, each a box filter of the one above, down to
/// one pixel. Letting the driver make them costs software GL a shader compile of a tenth of a
/// second the first time, at start-up; here they cost a millisecond or two.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>The levels' sizes as GL and raylib reckon them: each half the one above, rounded down, at least 1.</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>The bytes of all levels together.</summary>
    public static int Bytes(int width, int height, int channels)
    {
        var total = width * height * channels;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            total += width * height * channels;
        }
        return total;
    }

    /// <summary>
    /// All levels one after another, the first being <paramref name="pixels"/>. The last channel is
    /// alpha: colours are averaged weighted by it, so a clear pixel lends no colour to its neighbours.
    /// </summary>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        var all = new byte[Bytes(width, height, channels)];
        pixels[..(width * height * channels)].CopyTo(all);
        var src = 0;
        var dst = width * height * channels;
        while (width > 1 || height > 1)
        {
            var w = Math.Max(1, width / 2);
            var h = Math.Max(1, height / 2);
            Halve(all, src, width, height, dst, w, h, channels);
            src = dst;
            dst += w * h * channels;
            width = w;
            height = h;
        }
        return all;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(byte[] buf, int src, int sw, int sh, int dst, int dw, int dh, int channels)
    {
        var alpha = channels - 1;
        Span<float> sum = stackalloc float[4];
        for (var y = 0; y < dh; y++)
        {
            int y0 = Math.Min(sh - 1, y * 2), y1 = Math.Min(sh - 1, y * 2 + 1);
            for (var x = 0; x < dw; x++)
            {
                int x0 = Math.Min(sw - 1, x * 2), x1 = Math.Min(sw - 1, x * 2 + 1);
                sum.Clear();
                float weight = 0;
                Add(buf, src + (y0 * sw + x0) * channels, channels, sum, ref weight);
                Add(buf, src + (y0 * sw + x1) * channels, channels, sum, ref weight);
                Add(buf, src + (y1 * sw + x0) * channels, channels, sum, ref weight);
                Add(buf, src + (y1 * sw + x1) * channels, channels, sum, ref weight);
                var o = dst + (y * dw + x) * channels;
                for (var c = 0; c < alpha; c++) buf[o + c] = (byte)(weight > 0 ? sum[c] / weight + 0.5f : 0);
                buf[o + alpha] = (byte)(sum[alpha] / 4 + 0.5f);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(byte[] buf, int at, int channels, Span<float> sum, ref float weight)
    {
        var a = (float)buf[at + channels - 1];
        for (var c = 0; c < channels - 1; c++) sum[c] += buf[at + c] * a;
        sum[channels - 1] += a;
        weight += a;
    }

    /// <summary>Uploads the levels of <see cref="Build"/> as one texture, filtered between levels and edges clamped.</summary>
    public static Texture2D Upload(byte[] levels, int width, int height, PixelFormat format)
    {
        // Straight from the array: a copy into raylib's memory first costs a large atlas milliseconds.
        var texture = new Texture2D { Width = width, Height = height, Mipmaps = Levels(width, height), Format = format };
        fixed (byte* src = levels) texture.Id = Rlgl.LoadTexture(src, width, height, format, texture.Mipmaps);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
