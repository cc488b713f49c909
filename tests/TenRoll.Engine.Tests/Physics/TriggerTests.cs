/*
 * Checks that trigger shapes report entries and exits without acting as solid bodies. Build lays
 * out a pair of shapes for a Pairing, and Move drives one of them along z in the way its motion
 * type calls for. Other tests cover resting inside a zone, pairs of static shapes and switching a
 * trigger off and on. Counts come from the rig's lists, which run on through a test, so a second
 * pass expects a total of 2.
 */
using System.Numerics;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The pairings vary which side is the trigger and how both sides move, since a trigger must
    /// work as the moving shape as well as the standing one.
    /// </summary>
    public enum Pairing
    {
        DynamicBallThroughStaticTrigger,
        KinematicTriggerOverStaticWall,
        DynamicTriggerOntoStaticBox,
        KinematicBallThroughKinematicTrigger,
    }

    [Theory]
    [InlineData(Pairing.DynamicBallThroughStaticTrigger)]
    [InlineData(Pairing.KinematicTriggerOverStaticWall)]
    [InlineData(Pairing.DynamicTriggerOntoStaticBox)]
    [InlineData(Pairing.KinematicBallThroughKinematicTrigger)]
    public void Each_entry_into_a_trigger_is_told_once_and_pushes_nothing(Pairing pairing)
    {
        using var rig = new PhysicsRig();
        var (trigger, other, mover) = Build(rig, pairing);
        var start = mover.Position;
        // The flag is set before the first step, so the pair never meets as solid shapes.
        trigger.IsTrigger = true;

        // Across the trigger and well past it, then back through it once more.
        Move(rig, mover, start, start + new Vector3(0, 0, 6), 1.5f);
        Assert.Equal(1, rig.EntriesBetween(trigger, other));
        Assert.Single(rig.Exits);
        Assert.Empty(rig.Begins);
        Assert.True(mover.Position.Z > start.Z + 5, "a trigger does not stop what passes it");

        // The way back starts from where the mover really is, as a dynamic body need not have
        // stopped exactly at the target.
        Move(rig, mover, mover.Position, start, 1.5f);
        Assert.Equal(2, rig.EntriesBetween(trigger, other));
    }

    [Fact]
    public void Staying_inside_a_trigger_is_not_a_new_entry()
    {
        using var rig = new PhysicsRig();
        rig.Floor();
        // The zone reaches from y = 0 to y = 2, so the ball falls in from above and comes to rest
        // on the floor with its centre at 0.3, still inside.
        var zone = rig.Box(BodyMotion.Static, new Vector3(0, 1, 0), new Vector3(4, 2, 4));
        zone.IsTrigger = true;
        var ball = rig.Sphere(BodyMotion.Dynamic, new Vector3(0, 3, 0), 0.3f);

        rig.Seconds(3);

        Assert.Equal(1, rig.EntriesBetween(zone, ball));
        Assert.Empty(rig.Exits);
        // Falling asleep must not count as leaving, so the empty exit list is only telling once
        // the ball really sleeps.
        Assert.True(ball.Body.IsSleeping, "the ball rests inside the zone");
    }

    [Fact]
    public void Two_static_shapes_never_enter_each_other()
    {
        using var rig = new PhysicsRig();
        var road = rig.Box(BodyMotion.Static, Vector3.Zero, new Vector3(10, 1, 10));
        road.IsTrigger = true;
        var building = rig.Box(BodyMotion.Static, new Vector3(30, 0, 0), Vector3.One);

        rig.Steps(2);
        // The building is put inside the road after both have been stepped apart, so the overlap
        // is new to the world and still must not be reported.
        building.Body.Position = Vector3.Zero;
        rig.Steps(2);

        Assert.Empty(rig.Enters);
    }

    [Fact]
    public void A_trigger_switched_off_and_on_again_sees_a_new_entry()
    {
        using var rig = new PhysicsRig();
        var zone = rig.Box(BodyMotion.Static, Vector3.Zero, new Vector3(4, 4, 4));
        zone.IsTrigger = true;
        var ball = rig.Sphere(BodyMotion.Kinematic, Vector3.Zero, 0.3f);

        rig.Steps(2);
        // Disabling the zone forgets the overlap without an exit event; enabling it again finds
        // the ball, which has not moved, as a new entry.
        zone.Enabled = false;
        rig.Steps(2);
        zone.Enabled = true;
        rig.Steps(2);

        Assert.Equal(2, rig.EntriesBetween(zone, ball));
        Assert.Empty(rig.Exits);
    }

    /// <summary>
    /// The standing shape is at the origin and the mover starts at z = -3. The mover is the trigger
    /// in the second and third pairings and the other shape in the rest. Dynamic movers have
    /// gravity off, as there is no floor to hold them on the lane.
    /// </summary>
    private static (PhysicsShape Trigger, PhysicsShape Other, PhysicsBody Mover) Build(PhysicsRig rig, Pairing pairing)
    {
        var lane = new Vector3(0, 0, -3);
        switch (pairing)
        {
            case Pairing.DynamicBallThroughStaticTrigger:
            {
                var hoop = rig.Box(BodyMotion.Static, Vector3.Zero, new Vector3(2, 2, 0.5f));
                var ball = rig.Sphere(BodyMotion.Dynamic, lane, 0.3f);
                ball.Body.UseGravity = false;
                return (hoop, ball, ball.Body);
            }
            case Pairing.KinematicTriggerOverStaticWall:
            {
                var wall = rig.Box(BodyMotion.Static, Vector3.Zero, new Vector3(4, 2, 0.3f));
                var ship = rig.Box(BodyMotion.Kinematic, lane, Vector3.One);
                return (ship, wall, ship.Body);
            }
            case Pairing.DynamicTriggerOntoStaticBox:
            {
                var box = rig.Box(BodyMotion.Static, Vector3.Zero, Vector3.One);
                var car = rig.Box(BodyMotion.Dynamic, lane, new Vector3(1, 1, 2));
                car.Body.UseGravity = false;
                return (car, box, car.Body);
            }
            default:
            {
                var fish = rig.Sphere(BodyMotion.Kinematic, Vector3.Zero, 0.5f);
                var boat = rig.Box(BodyMotion.Kinematic, lane, Vector3.One);
                return (fish, boat, boat.Body);
            }
        }
    }

    private static void Move(PhysicsRig rig, PhysicsBody body, Vector3 from, Vector3 to, float seconds)
    {
        var velocity = (to - from) / seconds;
        if (body.Motion == BodyMotion.Dynamic)
        {
            // A dynamic body is given its speed once and left to coast, 6 units in 1.5 s being 4
            // units per second; anything that pushed it would show in its end position.
            body.Velocity = velocity;
            rig.Seconds(seconds);
            return;
        }

        int steps = (int)MathF.Round(seconds / PhysicsRig.Dt);
        for (int i = 1; i <= steps; i++)
        {
            // A kinematic body needs a new target before each step. Counting from 1 makes the
            // first step move and the last one reach the end exactly, and the float cast keeps i /
            // steps from being cut to 0.
            body.MoveKinematic(Vector3.Lerp(from, to, i / (float)steps), Quaternion.Identity);
            rig.World.Step(PhysicsRig.Dt);
        }

        // A few steps without a new target let the world settle and report the end of the move
        // before the caller counts events.
        rig.Steps(3);
    }
}
