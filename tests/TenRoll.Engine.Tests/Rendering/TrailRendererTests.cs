/*
 * Checks that a TrailRenderer feeds the LineRenderer on its entity with points that follow the
 * movement, newest first, and drops them with age.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.Tests.Rendering;

public class TrailRendererTests
{
    [Fact]
    public void The_trail_lays_points_as_its_entity_moves_newest_first_and_lets_them_fade_out()
    {
        using var host = TestHosts.Create();
        host.Scenes.LoadNow("Main");
        var e = host.CreateEntity("tip");
        var line = e.Add<LineRenderer>();
        // Set to the opposite of what is expected, so the later check shows that the trail itself
        // switches it on.
        line.UseWorldSpace = false;
        var trail = e.Add<TrailRenderer>();
        trail.Time = 0.1f;
        for (var i = 0; i < 5; i++)
        {
            e.Transform.Position = new Vector3(i * 0.1f, 0, 0);
            host.RunFrames(1);
        }
        Assert.True(line.UseWorldSpace);
        Assert.Equal(5, line.PositionCount);
        Assert.Equal(new Vector3(0.4f, 0, 0), line.GetPosition(0));
        Assert.Equal(Vector3.Zero, line.GetPosition(4));

        // Standing still lays nothing new; the old points go once they are older than the trail's time.
        host.RunFrames(3);
        // At 1/60 s a frame, 0.1 s is six frames. After these three the first points are too old
        // and the last is not; five more make the last one eight frames old and empty the line.
        Assert.InRange(line.PositionCount, 1, 4);
        host.RunFrames(5);
        Assert.Equal(0, line.PositionCount);
        Assert.Equal(0, trail.PointCount);

        trail.Emitting = false;
        e.Transform.Position = new Vector3(5, 0, 0);
        host.RunFrames(2);
        Assert.Equal(0, line.PositionCount);
    }
}
