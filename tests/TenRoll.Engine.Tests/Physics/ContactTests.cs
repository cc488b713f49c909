/*
 * Checks how solid bodies meet in the physics world: when a contact begins and ends, and how
 * friction, bounciness, continuous collision, resizing and removal play out. The tests build their
 * own PhysicsRig, place bodies, step the world by a span of simulated seconds and then read body
 * state or the events the rig recorded. Begins and Ends accumulate over the whole test, so the
 * expected counts include what happened in earlier phases.
 */
using System.Numerics;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void A_contact_begins_once_while_touching_and_ends_when_apart()
    {
        using var rig = new PhysicsRig();
        var floor = rig.Floor();
        var ball = rig.Sphere(BodyMotion.Dynamic, new Vector3(0, 1, 0), 0.5f);

        rig.Seconds(2);
        Assert.Single(rig.Begins);
        Assert.Empty(rig.Ends);

        // The push must lift the ball off the floor within half a second, and the next two seconds
        // must be long enough for it to land again, which is the second begin.
        ball.Body.AddForce(new Vector3(0, 8, 0), ForceMode.VelocityChange);
        rig.Seconds(0.5f);
        var end = Assert.Single(rig.Ends);
        Assert.Contains(floor, new[] { end.A, end.B });
        rig.Seconds(2);
        Assert.Equal(2, rig.Begins.Count);
    }

    [Fact]
    public void A_fast_small_ball_does_not_pass_through_a_thin_wall()
    {
        using var rig = new PhysicsRig();
        var wall = rig.Box(BodyMotion.Static, new Vector3(0, 0, 5), new Vector3(4, 4, 0.05f));
        var shot = rig.Sphere(BodyMotion.Dynamic, Vector3.Zero, 0.1f);
        shot.Body.UseGravity = false;
        // At 200 units per second and 0.02 s per step the ball moves 4 units a step, from z = 4 to
        // z = 8, so without the continuous test no step would end inside the 0.05 thick wall.
        shot.Body.ContinuousCollision = true;
        shot.Body.Velocity = new Vector3(0, 0, 200);

        rig.Seconds(0.4f);

        Assert.True(shot.Body.Position.Z < 5, $"the shot stopped at z = {shot.Body.Position.Z}");
        var hit = Assert.Single(rig.Begins);
        Assert.Contains(wall, new[] { hit.A, hit.B });
    }

    [Theory]
    [InlineData(0f, 4.0f)]
    [InlineData(1f, 0.5f)]
    public void Friction_is_the_shapes_own(float friction, float maxSpeedLeft)
    {
        using var rig = new PhysicsRig();
        var floor = rig.Floor();
        var crate = rig.Box(BodyMotion.Dynamic, new Vector3(0, 0.5f, 0), Vector3.One);
        // Both shapes get the same value, so the outcome does not hinge on how the world combines
        // two different frictions.
        floor.Friction = crate.Friction = friction;
        crate.Body.Velocity = new Vector3(5, 0, 0);

        rig.Seconds(1);

        // Without friction the crate must keep at least 4.5 of its 5 units per second; with
        // friction 1 at most 0.5 may be left.
        Assert.InRange(crate.Body.Velocity.X, friction == 0 ? 4.5f : 0f, friction == 0 ? 5f : maxSpeedLeft);
    }

    [Fact]
    public void A_bouncy_ball_comes_back_up_and_a_dead_one_does_not()
    {
        Assert.True(Rebound(1) > 1.5f);
        Assert.True(Rebound(0) < 0.6f);

        static float Rebound(float bounciness)
        {
            using var rig = new PhysicsRig();
            rig.Floor().Bounciness = bounciness;
            var ball = rig.Sphere(BodyMotion.Dynamic, new Vector3(0, 2.5f, 0), 0.5f);
            ball.Bounciness = bounciness;
            float highest = 0;
            // The fall is stepped without sampling, as the starting height of 2.5 would otherwise
            // count as the highest point. A ball at rest has its centre at 0.5, hence the 0.6
            // limit for the dead one.
            rig.Seconds(0.7f);
            rig.Seconds(0.6f, () => highest = MathF.Max(highest, ball.Body.Position.Y));
            return highest;
        }
    }

    [Fact]
    public void A_growing_shape_lifts_its_body_without_touching_anew()
    {
        using var rig = new PhysicsRig();
        rig.Floor();
        var ball = rig.Sphere(BodyMotion.Dynamic, new Vector3(0, 0.2f, 0), 0.2f);
        rig.Seconds(1);

        // Growth is 0.02 per step, so the floor has only a small overlap to push out each time.
        // The last radius lies just under 1, which the tolerance of 0.05 on the final height
        // allows for.
        for (float r = 0.2f; r < 1f; r += 0.02f)
        {
            rig.World.SetGeometry(ball, ShapeGeometry.Sphere(r), Vector3.Zero, Quaternion.Identity);
            rig.Steps(1);
        }

        rig.Seconds(1);
        Assert.Equal(1f, ball.Body.Position.Y, 0.05f);
        Assert.Single(rig.Begins);
    }

    [Fact]
    public void Removing_a_body_inside_a_contact_handler_is_safe()
    {
        using var rig = new PhysicsRig();
        rig.Floor();
        // Equal heights make the three balls due on the floor in the same step, so the first event
        // removes bodies whose own contacts are still to come; only that one begin may be
        // recorded.
        var balls = Enumerable.Range(0, 3).Select(i => rig.Sphere(BodyMotion.Dynamic, new Vector3(i * 2, 1, 0), 0.5f)).ToList();
        rig.World.ContactBegan += (in ContactPair c) =>
        {
            foreach (var ball in balls) rig.World.RemoveBody(ball.Body);
        };

        rig.Seconds(2);

        Assert.Single(rig.Begins);
        Assert.All(balls, b => Assert.True(b.IsRemoved));
    }
}
