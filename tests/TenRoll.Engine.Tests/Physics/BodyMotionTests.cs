/*
 * Tests bodies directly in the physics world, without entities or components. A PhysicsRig holds
 * the world, makes the shapes, steps time and gathers the contacts that begin. A test sets up
 * bodies, pushes or moves them, steps the rig, and compares the motion with values worked out from
 * mass, inertia and step length. Tests of pushes and spin use Floating, whose body has no gravity
 * or angular drag to disturb the sums.
 */
using System.Numerics;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

public class BodyMotionTests
{
    [Fact]
    public void A_ball_falls_and_comes_to_rest_on_a_box()
    {
        using var rig = new PhysicsRig();
        // Centred at -0.5 and 1 high, so its top is at y = 0 and a ball of radius 0.5 rests at y =
        // 0.5.
        var box = rig.Box(BodyMotion.Static, new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
        var ball = rig.Sphere(BodyMotion.Dynamic, new Vector3(0, 5, 0), 0.5f);

        rig.Seconds(0.5f);
        Assert.True(ball.Body.Position.Y < 4.2f, "the ball falls under gravity");
        rig.Seconds(3);

        Assert.Equal(0.5f, ball.Body.Position.Y, 0.03f);
        Assert.True(ball.Body.Velocity.Length() < 0.05f);
        var contact = Assert.Single(rig.Begins);
        Assert.Contains(box, new[] { contact.A, contact.B });
        // Which shape is A is left open, so the contact is turned round if need be; the normal's
        // sign depends on the side it is seen from.
        var seenByBall = contact.A == ball ? contact : contact.Swapped();
        Assert.True(seenByBall.Normal.Y > 0.9f, "the box pushes the ball up");
        Assert.InRange(seenByBall.PointCount, 1, 4);
        Assert.Equal(0f, seenByBall.GetPoint(0).Y, 0.15f);
    }

    /// <summary>
    /// With a step of 0.02 s: a force gives 10 / 2 * 0.02 = 0.1, an acceleration 10 * 0.02 = 0.2,
    /// an impulse 10 / 2 = 5, and a velocity change 10 whatever the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void A_push_of_10_on_a_mass_of_2_changes_the_velocity_by_the_mode(ForceMode mode, float afterOneStep)
    {
        using var rig = new PhysicsRig();
        var body = Floating(rig);

        body.AddForce(new Vector3(10, 0, 0), mode);
        bool instantaneous = mode is ForceMode.Impulse or ForceMode.VelocityChange;
        // Force and acceleration wait for the next step; the other two change the velocity within
        // the call.
        Assert.Equal(instantaneous ? afterOneStep : 0, body.Velocity.X, 1e-4f);
        rig.Steps(1);
        Assert.Equal(afterOneStep, body.Velocity.X, 1e-4f);
        // A second step must add nothing: a push counts for one step and is not kept.
        rig.Steps(1);
        Assert.Equal(afterOneStep, body.Velocity.X, 1e-4f);
    }

    [Fact]
    public void A_continuous_torque_spins_over_the_step_and_an_impulse_at_once()
    {
        using var rig = new PhysicsRig();
        var continuous = Floating(rig);
        // Ten units aside, so that the two bodies never touch.
        var impulse = Floating(rig, 10);
        // A solid ball of mass 2 and radius 0.5 has a moment of inertia of 0.2.
        continuous.AddTorque(new Vector3(0, 1, 0));
        impulse.AddTorque(new Vector3(0, 1, 0), ForceMode.Impulse);
        Assert.Equal(0, continuous.AngularVelocity.Y, 1e-4f);
        Assert.Equal(5, impulse.AngularVelocity.Y, 1e-3f);

        rig.Steps(1);

        // A torque of 1 on an inertia of 0.2 is 5 rad/s², or 0.1 rad/s after one step of 0.02 s;
        // the impulse gives the whole 5 at once.
        Assert.Equal(0.1f, continuous.AngularVelocity.Y, 1e-3f);
        Assert.Equal(5, impulse.AngularVelocity.Y, 1e-3f);
    }

    [Fact]
    public void Frozen_rotation_axes_let_a_body_turn_only_about_the_free_one()
    {
        using var rig = new PhysicsRig();
        var body = Floating(rig);
        body.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

        // Pushes all three axes alike, so any difference in spin comes from the constraints.
        body.AddTorque(new Vector3(1, 1, 1), ForceMode.Impulse);
        rig.Steps(5);

        Assert.Equal(0, body.AngularVelocity.X, 1e-5f);
        Assert.Equal(0, body.AngularVelocity.Z, 1e-5f);
        Assert.True(body.AngularVelocity.Y > 1);
    }

    [Fact]
    public void Drag_slows_a_body_by_its_rate_per_second()
    {
        using var rig = new PhysicsRig();
        var body = Floating(rig);
        body.LinearDrag = 1;
        body.Velocity = new Vector3(0, 0, 10);

        rig.Seconds(1);

        // Exact decay at rate 1 leaves 10 / e, about 3.68, after a second; the range leaves room
        // for decay taken step by step.
        Assert.InRange(body.Velocity.Z, 3.4f, 3.9f);
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_until_it_is_made_dynamic()
    {
        using var rig = new PhysicsRig();
        var ball = rig.Sphere(BodyMotion.Kinematic, new Vector3(0, 5, 0), 0.2f).Body;
        // Must be dropped, not saved up: if it came into force once the body is dynamic, the ball
        // would shoot up instead of falling below 4.
        ball.AddForce(new Vector3(0, 100, 0), ForceMode.Impulse);

        rig.Seconds(1);
        Assert.Equal(5, ball.Position.Y, 1e-4f);

        ball.Motion = BodyMotion.Dynamic;
        ball.AddForce(new Vector3(0, 0, 2), ForceMode.Impulse);
        rig.Seconds(0.5f);
        Assert.True(ball.Position.Y < 4);
        Assert.True(ball.Position.Z > 0.5f);
    }

    [Fact]
    public void A_kinematic_body_moved_to_a_pose_pushes_a_dynamic_one_and_ends_on_the_pose()
    {
        using var rig = new PhysicsRig();
        rig.Floor();
        var crate = rig.Box(BodyMotion.Dynamic, new Vector3(0, 0.5f, 0), Vector3.One).Body;
        var pusher = rig.Box(BodyMotion.Kinematic, new Vector3(-2, 0.5f, 0), Vector3.One).Body;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f);
        float x = -2;

        rig.Seconds(2, () =>
        {
            // Kept outside the callback so that the check below compares with the last pose asked
            // for.
            x += 0.04f;
            pusher.MoveKinematic(new Vector3(x, 0.5f, 0), turn);
        });

        Assert.Equal(x, pusher.Position.X, 1e-3f);
        Assert.True(Quaternion.Dot(turn, pusher.Rotation) > 0.9999f);
        // Two unit boxes side by side have centres 1 apart; 0.9 allows for slight overlap.
        Assert.True(crate.Position.X > x + 0.9f, "the crate was pushed ahead");
    }

    [Fact]
    public void The_same_scene_stepped_twice_ends_in_the_same_state()
    {
        // Compared without tolerance: two fresh rigs must give exactly the same floats.
        Assert.Equal(Pile(), Pile());

        static Vector3[] Pile()
        {
            using var rig = new PhysicsRig();
            rig.Floor();
            var balls = new List<PhysicsBody>();
            // Heights go up by 0.6, twice the radius, so no two balls overlap at the start; the
            // uneven x and z offsets make them tumble against each other.
            for (int i = 0; i < 30; i++)
                balls.Add(rig.Sphere(BodyMotion.Dynamic, new Vector3(i % 3 * 0.3f, 1 + i * 0.6f, i % 5 * 0.2f), 0.3f).Body);
            rig.Seconds(3);
            return balls.Select(b => b.Position).ToArray();
        }
    }

    /// <summary>
    /// A ball of mass 2 and radius 0.5 that moves only when pushed. Expected values in the tests
    /// rest on these numbers, so changing one here means working them out again.
    /// </summary>
    private static PhysicsBody Floating(PhysicsRig rig, float x = 0)
    {
        var body = rig.Sphere(BodyMotion.Dynamic, new Vector3(x, 10, 0), 0.5f).Body;
        body.UseGravity = false;
        body.Mass = 2;
        body.AngularDrag = 0;
        return body;
    }
}
