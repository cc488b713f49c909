/*
 * Lets a PolyWobbler move a square for 30 frames and checks after each one that the collider, the
 * line and the listeners stay in step.
 */
using System.Numerics;
using TenRoll.Engine.Physics2D;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Tests.Components;

public class PolyWobblerTests
{
    [Fact]
    public void The_outline_drifts_a_little_each_frame_the_line_follows_and_the_lighting_is_told()
    {
        using var rig = new EffectRig();
        Vector2[] square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        PolygonCollider2D? poly = null;
        LineRenderer? line = null;
        rig.Build("blob", e =>
        {
            poly = e.Add<PolygonCollider2D>();
            poly.SetPath(0, square);
            line = e.Add<LineRenderer>();
            e.Add<PolyWobbler>().Wobbles = 3f;
        });
        var told = 0;
        // Subscribed after the build, so laying out the square is not counted and 30 frames must
        // give exactly 30 calls.
        poly!.ShapeChanged += _ => told++;
        var before = new List<Vector2>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Copies the points out before the frame, as the collider's own path is about to
            // change.
            poly.GetPath(0, before);
            rig.Frames(1);
            Assert.Equal(4, poly[0].Count);
            Assert.Equal(4, line!.PositionCount);
            for (var i = 0; i < 4; i++)
            {
                // Wobbles limits the speed: 3 units a second is at most 0.05 units in a frame of
                // 1/60 s, with a little room for rounding.
                Assert.InRange(Vector2.Distance(before[i], poly[0][i]), 0f, 3f / 60f + 1e-5f);
                Assert.Equal(new Vector3(poly[0][i], 0f), line.GetPosition(i));
            }
        }
        Assert.Equal(30, told);
        Assert.Equal(30, poly.ShapeVersion);
        Assert.NotEqual(square[0], poly[0][0]);
    }
}
