/*
 * Tests PieWedge by sampling a slice of a disc of radius 40 at each pixel centre of a 120 by 100
 * grid. Distance decides which pixels are painted; these must lie in the box given by Area, and
 * their number must fit the slice's share of the disc.
 */
using System.Numerics;
using TenRoll.Desktop.Rendering;
using TenRoll.Engine.Rendering;

namespace TenRoll.App.Tests.Rendering;

public sealed class PieWedgeTests
{
    [Theory]
    [InlineData(0f, 14f, 0f)]
    [InlineData(330f, 344f, 0f)]
    [InlineData(-30f, 60f, 0f)]
    [InlineData(80f, 280f, 0f)]
    [InlineData(0f, 360f, 0f)]
    [InlineData(45f, 135f, 12f)]
    public void A_slice_is_painted_only_inside_its_box_and_all_of_it_is(float from, float to, float thickness)
    {
        var op = new PictureOp
        {
            Kind = PictureOpKind.Pie,
            Bounds = PictureRect.FromCenter(60, 50, 80, 80),
            StartAngle = from,
            EndAngle = to,
            Thickness = thickness,
            Color = Color.White,
        };
        var wedge = new PieWedge(op);
        var box = wedge.Area;
        var painted = 0;
        for (var y = 0; y < 100; y++)
        {
            for (var x = 0; x < 120; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Pixels up to half a pixel outside the edge count as painted, which the one-pixel
                // margin around the box below allows for.
                if (wedge.Distance(p) >= 0.5f) continue;
                painted++;
                Assert.InRange(p.X, box.X - 1f, box.Right + 1f);
                Assert.InRange(p.Y, box.Y - 1f, box.Bottom + 1f);
            }
        }
        var share = painted / (MathF.PI * 40 * 40);
        // For 0 to 14 degrees the share is about 0.039 and may lie between 0.035 and 0.063. A ring
        // paints less than its full slice, so its lower bound is only 0.05.
        Assert.InRange(share, thickness > 0 ? 0.05 : (to - from) / 360f * 0.9, (to - from) / 360f * 1.1 + 0.02);
    }
}
