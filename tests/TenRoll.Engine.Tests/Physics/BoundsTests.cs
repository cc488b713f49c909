/*
 * Checks the world-space bounds of shapes against corners worked out by hand, once for a turned
 * box and once for a ball set off from its body.
 */
using System.Numerics;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

public class BoundsTests
{
    [Fact]
    public void The_bounds_of_a_turned_box_enclose_its_corners_in_world_space()
    {
        using var rig = new PhysicsRig();
        var body = rig.World.CreateBody(BodyMotion.Static, new Vector3(3, 1, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4));
        var box = rig.World.AddShape(body, ShapeGeometry.Box(new Vector3(2, 1, 2)), Vector3.Zero, Quaternion.Identity);

        var bounds = box.Bounds;

        Assert.Equal(3, bounds.Center.X, 1e-4f);
        // Turned by 45 degrees, the 2 by 2 base reaches half its diagonal along x: √2, not 1.
        Assert.Equal(MathF.Sqrt(2), bounds.Extents.X, 1e-3f);
        Assert.Equal(0.5f, bounds.Extents.Y, 1e-3f);
        Assert.Equal(0.5f, bounds.Min.Y, 1e-3f);
    }

    [Fact]
    public void The_bounds_follow_a_shape_offset_from_its_body()
    {
        using var rig = new PhysicsRig();
        var body = rig.World.CreateBody(BodyMotion.Kinematic, new Vector3(0, 0, 5), Quaternion.Identity);
        var ball = rig.World.AddShape(body, ShapeGeometry.Sphere(1), new Vector3(0, 2, 0), Quaternion.Identity);

        Assert.Equal(new Vector3(0, 2, 5), ball.Bounds.Center);
        // No step is run: the bounds must follow at once. The centre becomes (10, 2, 0), and
        // taking off radius 1 gives (9, 1, -1).
        body.Position = new Vector3(10, 0, 0);
        Assert.Equal(new Vector3(9, 1, -1), ball.Bounds.Min);
    }
}
