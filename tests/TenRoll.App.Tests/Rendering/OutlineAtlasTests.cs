using TenRoll.Desktop.Rendering;
using Xunit;

namespace TenRoll.App.Tests.Rendering;

/// <summary>The grown font atlas that draws a text's outline in one pass.</summary>
public class OutlineAtlasTests
{
    private const int Size = 16;

    // One opaque texel in the middle of a grey-and-alpha atlas.
    private static byte[] Dot()
    {
        var pixels = new byte[Size * Size * 2];
        var at = (8 * Size + 8) * 2;
        pixels[at] = 255;
        pixels[at + 1] = 255;
        return pixels;
    }

    private static byte Alpha(byte[] grown, int x, int y) => grown[(y * Size + x) * 2 + 1];

    [Fact]
    public void A_texel_shows_wherever_one_of_the_eight_moved_copies_covers_it()
    {
        var grown = OutlineAtlas.Grow(Dot(), Size, Size, 2, 3f);
        foreach (var (x, y) in new[] { (11, 8), (5, 8), (8, 11), (8, 5) }) Assert.Equal(255, Alpha(grown, x, y));
        // The copies sit on the circle: the dot's own place and far corners stay clear.
        Assert.Equal(0, Alpha(grown, 8, 8));
        Assert.Equal(0, Alpha(grown, 0, 0));
        // A diagonal copy lands between texels and covers each of them in part.
        Assert.InRange(Alpha(grown, 10, 10), 1, 254);
        Assert.Equal(255, grown[0]);
    }

    [Fact]
    public void Overlapping_copies_add_up_as_blending_them_over_each_other_would()
    {
        var half = new byte[Size * Size * 2];
        for (var i = 0; i < Size * Size; i++) half[i * 2 + 1] = 128;
        var grown = OutlineAtlas.Grow(half, Size, Size, 2, 1f);
        // Eight half-covering copies in the middle: 1 - 0.5^8 of the texel is covered.
        Assert.Equal(MathF.Round((1 - MathF.Pow(1 - 128 / 255f, 8)) * 255), Alpha(grown, 8, 8));
    }
}
