namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A font atlas grown by an outline's width: each texel holds what eight copies of the glyphs,
/// moved that far around a circle and laid over each other, would cover. Drawing text's outline
/// from it takes one pass of quads where the eight copies took eight.
/// </summary>
internal static class OutlineAtlas
{
    private const int Directions = 8;

    /// <summary>The outline's width in the atlas's texels for a font of that size (a sixteenth of it, as drawn).</summary>
    public static float Radius(int fontSize) => fontSize / 16f;

    /// <summary>The grown coverage, in the atlas's own layout (grey and alpha, or RGBA: alpha last).</summary>
    public static byte[] Grow(ReadOnlySpan<byte> pixels, int width, int height, int channels, float radius)
    {
        var alpha = new float[width * height];
        for (var i = 0; i < alpha.Length; i++) alpha[i] = pixels[i * channels + channels - 1] / 255f;
        Span<float> dx = stackalloc float[Directions];
        Span<float> dy = stackalloc float[Directions];
        for (var k = 0; k < Directions; k++)
        {
            var a = MathF.Tau * k / Directions;
            dx[k] = MathF.Cos(a) * radius;
            dy[k] = MathF.Sin(a) * radius;
        }
        var result = new byte[width * height * channels];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The copies are blended over each other: what shows through is what none covers.
                var through = 1f;
                for (var k = 0; k < Directions && through > 0f; k++) through *= 1f - Sample(alpha, width, height, x - dx[k], y - dy[k]);
                var o = (y * width + x) * channels;
                for (var c = 0; c < channels - 1; c++) result[o + c] = 255;
                result[o + channels - 1] = (byte)MathF.Round((1f - through) * 255f);
            }
        }
        return result;
    }

    // Bilinear, nothing outside the atlas.
    private static float Sample(float[] alpha, int width, int height, float x, float y)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        return Lerp(Lerp(At(alpha, width, height, x0, y0), At(alpha, width, height, x0 + 1, y0), fx),
            Lerp(At(alpha, width, height, x0, y0 + 1), At(alpha, width, height, x0 + 1, y0 + 1), fx), fy);
    }

    private static float At(float[] alpha, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? alpha[y * width + x] : 0f;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
