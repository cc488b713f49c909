namespace TenRoll.Desktop;

/// <summary>
/// Where the 16:9 picture sits in the window's framebuffer: all of it when the window is 16:9
/// (to within a pixel's rounding), else as large as fits, centred, with bars on the other sides.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var aspect = width / (float)height;
        if (MathF.Abs(aspect - 16f / 9f) < 0.01f) return new Letterbox(0, 0, width, height);
        var w = Math.Min(width, (int)(height * 16L / 9));
        var h = (int)(w * 9L / 16);
        return new Letterbox((width - w) / 2, (height - h) / 2, w, h);
    }

    public bool Fills(int width, int height) => X == 0 && Y == 0 && Width == width && Height == height;
}
