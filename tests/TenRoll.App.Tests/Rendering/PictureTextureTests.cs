using System.Numerics;
using TenRoll.Desktop.Rendering;
using TenRoll.Engine.Rendering;

namespace TenRoll.App.Tests.Rendering;

/// <summary>What a picture's texture is made of before it goes to GL: its pixels and its smaller levels.</summary>
public sealed class PictureTextureTests
{
    [Fact]
    public void A_picture_painted_in_bands_of_rows_comes_out_the_same_as_in_one()
    {
        // Shapes that straddle many band edges, soft edges, blending over each other, a clear corner.
        var b = new PictureBuilder(160, 97);
        b.Circle(70, 45, 40, Color.FromHex("#FF8800"), Color.FromHex("#2244FF"));
        b.Pie(80, 50, 70, 10, 95, Color.White.WithAlpha(0.4f));
        b.Polyline([new Vector2(5, 90), new Vector2(80, 3), new Vector2(155, 90)], 6, Color.FromHex("#22CC66"));
        b.Checker(new PictureRect(100, 60, 50, 30), 7, Color.Black, Color.White.WithAlpha(0.5f));
        b.RoundedRectangleOutline(new PictureRect(3, 3, 150, 88), 12, 3, Color.FromHex("#AA00AA"));
        var picture = b.Build();
        var rasterizer = new PictureRasterizer(null!); // no text, so no glyphs are read

        var whole = rasterizer.Rasterize(picture, 1);
        Assert.Equal(whole, rasterizer.Rasterize(picture, 7));
        Assert.Equal(whole, rasterizer.Rasterize(picture, 97));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 3, 3)]
    [InlineData(960, 540, 10)]
    [InlineData(2048, 1024, 12)]
    public void Levels_halve_rounding_down_to_one_pixel_as_gl_reckons_them(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        var expected = 0;
        for (int w = width, h = height, l = 0; l < levels; l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += w * h * 2;
        Assert.Equal(expected, MipChain.Build(new byte[width * height * 2], width, height, 2).Length);
    }

    [Fact]
    public void A_smaller_level_takes_its_colour_from_the_visible_pixels_only()
    {
        // One opaque red pixel among three clear black ones: the 1x1 level is red at a quarter alpha.
        byte[] rgba = [255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        var levels = MipChain.Build(rgba, 2, 2, 4);
        Assert.Equal(rgba, levels[..16]);
        Assert.Equal([255, 0, 0, 64], levels[16..]);

        // Nothing visible: the colour is left black and clear.
        Assert.Equal([0, 0, 0, 0], MipChain.Build(new byte[16], 2, 2, 4)[16..]);
    }
}
