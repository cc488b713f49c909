/*
 * Checks how a polygon collider stores its outlines and announces changes to them. One test
 * follows a single collider through writing, notifying, reading back and adding a path, so later
 * steps build on the earlier ones.
 */
using System.Numerics;
using TenRoll.Engine.Physics2D;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Physics;

public class PolygonCollider2DTests
{
    [Fact]
    public void Paths_are_copied_in_and_out_and_only_a_notice_tells_the_lighting()
    {
        using var t = new TestHost();
        t.LoadNow();
        var poly = t.Spawn<PolygonCollider2D>("outline");
        poly.Transform.Position = new Vector3(10f, 0f, 0f);
        Assert.Equal(1, poly.PathCount);
        var seen = new List<int>();
        poly.ShapeChanged += p => seen.Add(p.ShapeVersion);

        var points = new List<Vector2> { new(0, 0), new(2, 0), new(1, 3) };
        poly.SetPath(0, points);
        // Changing the caller's list after SetPath must not reach the stored path. Setting a path
        // leaves the version at 0 as well; only the explicit notices below raise it.
        points[0] = new Vector2(-5, -5);
        Assert.Equal(new Vector2(0, 0), poly[0][0]);
        Assert.Equal(0, poly.ShapeVersion);

        poly.NotifyShapeChanged();
        poly.NotifyShapeChanged();
        Assert.Equal([1, 2], seen);

        // The stale point shows that GetPath replaces the list's contents instead of adding to
        // them.
        var read = new List<Vector2> { new(9, 9) };
        Assert.Equal(3, poly.GetPath(0, read));
        Assert.Equal([new(0, 0), new(2, 0), new(1, 3)], read);
        // Point 2 is (1, 3), and the entity stands at x = 10, which gives (11, 3, 0).
        Assert.Equal(new Vector3(11f, 3f, 0f), poly.WorldPoint(0, 2));

        // Raising the count appends an empty path, so index 1 reads as zero points while index 2
        // is out of range.
        poly.PathCount = 2;
        Assert.Equal(0, poly.GetPath(1, read));
        Assert.Throws<ArgumentOutOfRangeException>(() => poly.GetPath(2, read));
    }
}
