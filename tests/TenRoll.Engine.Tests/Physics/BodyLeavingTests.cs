/*
 * Checks what becomes of a collider when its rigidbody goes, either together with it or alone. The
 * first test counts simulation bodies from within the switching off, through a probe component,
 * and again afterwards; the second removes only the rigidbody and looks for the collider with a
 * ray.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

public class BodyLeavingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_switched_off_with_its_colliders_leaves_no_static_body_behind_even_for_a_moment(bool onChild)
    {
        using var scene = new PhysicsScene();
        var e = scene.Host.CreateEntity("Body");
        e.Transform.Position = new Vector3(0, 3, 0);
        e.Add<Rigidbody>();
        var holder = onChild ? e.CreateChild("Part") : e;
        // Between the body and the collider: it sees the world as the body has just left it.
        var probe = e.Add<BodyCountProbe>();
        holder.Add<SphereCollider>();
        scene.Run(0.1f);
        // Taken while the body is still there, so one less is expected later.
        var bodies = scene.Physics.Simulation.BodyCount;

        scene.Host.Destroy(e);
        scene.Run(0.02f);

        Assert.Equal(bodies - 1, probe.BodiesWhenSwitchedOff);
        Assert.Equal(bodies - 1, scene.Physics.Simulation.BodyCount);
    }

    [Fact]
    public void A_collider_whose_body_alone_goes_stays_as_a_static_collider()
    {
        using var scene = new PhysicsScene();
        var ball = scene.Ball("Ball", new Vector3(0, 3, 0));
        scene.Run(0.1f);
        // Destroys the component alone; the entity and its collider live on.
        scene.Host.Destroy(ball.Get<Rigidbody>());
        scene.Run(0.5f);

        var collider = ball.Get<Collider>()!;
        Assert.Null(collider.AttachedRigidbody);
        var stays = ball.Transform.Position;
        Assert.True(scene.Physics.Raycast(new Ray(stays + new Vector3(0, 5, 0), -Vector3.UnitY), 10f, out var hit));
        Assert.Same(collider, hit.Collider);
    }

    private sealed class BodyCountProbe : Behaviour
    {
        /// <summary>
        /// Stays -1 if OnDisable never runs, which cannot pass for a real count.
        /// </summary>
        public int BodiesWhenSwitchedOff { get; private set; } = -1;

        protected internal override void OnDisable() => BodiesWhenSwitchedOff = Host.Physics.Simulation.BodyCount;
    }
}
