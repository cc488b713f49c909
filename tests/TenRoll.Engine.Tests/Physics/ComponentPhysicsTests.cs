/*
 * Tests physics as a game uses it, through entities with colliders, rigidbodies and behaviours. A
 * PhysicsScene gives a host with helpers for blocks, balls and floors; a test changes transforms
 * or components, runs the scene, and reads transforms, bounds, rays or a ContactProbe's lists.
 * Much of it is about timing: which changes are seen at once and which after a run. Two tests at
 * the end need no scene and check only the table of layer names.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

public class ComponentPhysicsTests
{
    [Fact]
    public void A_ball_entity_falls_onto_a_box_and_both_sides_hear_the_contact()
    {
        using var scene = new PhysicsScene();
        var box = scene.Block("Box", new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
        var ball = scene.Ball("Ball", new Vector3(0, 4, 0));
        var boxProbe = box.Add<ContactProbe>();
        var ballProbe = ball.Add<ContactProbe>();

        scene.Run(3);

        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.03f);
        // One entry although the ball goes on lying there: only the beginning of a contact is
        // told.
        var (other, self, point) = Assert.Single(ballProbe.Contacts);
        Assert.Same(box.Get<Collider>(), other);
        Assert.Same(ball.Get<Collider>(), self);
        Assert.True(point.Normal.Y > 0.9f, "the box pushes the ball up");
        var seenByBox = Assert.Single(boxProbe.Contacts);
        Assert.Same(ball.Get<Collider>(), seenByBox.Other);
        // Both sides hear of one contact, each with the normal from its own side, so here it
        // points down.
        Assert.True(seenByBox.Point.Normal.Y < -0.9f);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_transform_pushes_a_dynamic_one()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var crate = scene.Host.CreateEntity("Crate");
        crate.Transform.Position = new Vector3(0, 0.5f, 0);
        crate.Add<BoxCollider>();
        crate.Add<Rigidbody>();
        var plough = scene.Block("Plough", new Vector3(-2, 0.5f, 0), Vector3.One);
        plough.Add<Rigidbody>().IsKinematic = true;
        var mover = plough.Add<Mover>();
        // Two units a second for two seconds bring the plough from x = -2 to 2.
        mover.Velocity = new Vector3(2, 0, 0);

        scene.Run(2);

        Assert.Equal(2, plough.Transform.Position.X, 0.1f);
        Assert.True(crate.Transform.Position.X > plough.Transform.Position.X + 0.9f, "the crate was pushed ahead");
        // The transform is what gets moved; the physics body has to have followed it.
        Assert.Equal(plough.Transform.Position.X, plough.Get<Rigidbody>()!.Position.X, 0.05f);
    }

    [Fact]
    public void A_trigger_tells_both_entities_once_per_entry()
    {
        using var scene = new PhysicsScene();
        var hoop = scene.Block("Hoop", new Vector3(0, 2, 0), new Vector3(2, 0.3f, 2));
        hoop.Get<BoxCollider>()!.IsTrigger = true;
        var hoopProbe = hoop.Add<ContactProbe>();
        var ball = scene.Ball("Ball", new Vector3(0, 4, 0), 0.3f);
        var ballProbe = ball.Add<ContactProbe>();

        scene.Run(1.5f);

        Assert.True(ball.Transform.Position.Y < 0, "the ball fell through the hoop");
        // The ball goes in and out again, which still makes one entry for each side, and no
        // contact as a trigger does not push.
        Assert.Same(ball.Get<Collider>(), Assert.Single(hoopProbe.Triggers));
        Assert.Same(hoop.Get<Collider>(), Assert.Single(ballProbe.Triggers));
        Assert.Empty(hoopProbe.Contacts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_side_listening_is_enough_to_hear_an_entry(bool zoneListens)
    {
        using var scene = new PhysicsScene();
        var (zone, ball) = Zone(scene);
        // Only one of the two entities gets a probe, so the entry must be told whichever side
        // listens.
        var probe = (zoneListens ? zone : ball).Add<ContactProbe>();
        scene.Run(1);
        Assert.Single(probe.Triggers);
    }

    [Fact]
    public void A_zone_nobody_listens_to_tells_a_new_listener_of_what_lies_inside()
    {
        using var scene = new PhysicsScene();
        var (zone, _) = Zone(scene);
        scene.Run(1);
        // Added after the ball has gone in. The entry must still be told, or a late listener would
        // never learn of what already lies inside.
        var probe = zone.Add<ContactProbe>();
        scene.Run(1);
        Assert.Single(probe.Triggers);
    }

    /// <summary>
    /// A trigger from y = 0 to 2 over a floor, with a ball whose lowest point starts at 2.7. It
    /// must start outside, so that going in happens during the run; probes are left to the caller.
    /// </summary>
    private static (Entity Zone, Entity Ball) Zone(PhysicsScene scene)
    {
        scene.Floor();
        var zone = scene.Block("Zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4));
        zone.Get<BoxCollider>()!.IsTrigger = true;
        return (zone, scene.Ball("Ball", new Vector3(0, 3, 0), 0.3f));
    }

    [Fact]
    public void A_ball_lying_kinematic_flies_when_made_dynamic_and_thrown()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var ball = scene.Ball("Ball", new Vector3(0, 1, 0), 0.2f, kinematic: true);
        var body = ball.Get<Rigidbody>()!;
        scene.Run(0.5f);
        Assert.Equal(1, ball.Transform.Position.Y, 1e-4f);

        // Moved, made dynamic and thrown with no step in between, so the body has to take its
        // start from the new transform and not from its last simulated place.
        ball.Transform.Position = new Vector3(0, 1.5f, 0);
        body.IsKinematic = false;
        body.AddForce(new Vector3(0, 2, 3), ForceMode.Impulse);
        scene.Run(0.3f);

        // An impulse of (0, 2, 3) on a mass of 1 is a velocity of (0, 2, 3).
        Assert.Equal(0.9f, ball.Transform.Position.Z, 0.03f);
        Assert.True(ball.Transform.Position.Y > 1.5f, "thrown up from where its transform was");
    }

    [Fact]
    public void A_body_pushed_and_then_taken_out_before_the_next_step_is_left_out_of_it()
    {
        using var scene = new PhysicsScene();
        var ball = scene.Ball("gnat", new Vector3(0, 2, 0));
        scene.Run(0.05f);
        // Both pushes wait for the next step, and the body leaves before that step comes.
        ball.Get<Rigidbody>()!.AddForce(new Vector3(0, 0, 15));
        ball.Get<Rigidbody>()!.AddTorque(new Vector3(1, 0, 0));
        // Taken out of the world at once, as the end of a frame does with a destroyed entity.
        ball.SetActive(false);
        scene.Run(0.1f);
        ball.SetActive(true);
        // Back in the world, the body has no spin from the torque that was waiting.
        Assert.Equal(Vector3.Zero, ball.Get<Rigidbody>()!.AngularVelocity);
    }

    [Fact]
    public void Colliders_on_children_move_with_their_body_and_report_world_bounds()
    {
        using var scene = new PhysicsScene();
        var car = scene.Host.CreateEntity("Car");
        car.Transform.Position = new Vector3(0, 5, 0);
        var body = car.Add<Rigidbody>();
        // Keeps the height at 5, so that y can be checked exactly.
        body.UseGravity = false;
        var bumper = car.CreateChild("Bumper");
        bumper.Transform.LocalPosition = new Vector3(0, 0, 2);
        var box = bumper.Add<BoxCollider>();
        box.Center = new Vector3(0, 0.5f, 0);
        box.Size = new Vector3(2, 1, 0.5f);

        body.Velocity = new Vector3(3, 0, 0);
        scene.Run(1);

        // The bumper has no rigidbody of its own and belongs to its parent's.
        Assert.Same(body, box.AttachedRigidbody);
        var bounds = box.Bounds;
        // The sum of body (3, 5, 0), child offset (0, 0, 2) and box centre (0, 0.5, 0) is (3, 5.5,
        // 2).
        Assert.Equal(3, bounds.Center.X, 0.05f);
        Assert.Equal(5.5f, bounds.Center.Y, 0.01f);
        Assert.Equal(2, bounds.Center.Z, 0.01f);
        Assert.Equal(new Vector3(2, 1, 0.5f), bounds.Size);
    }

    [Fact]
    public void A_static_collider_moved_by_its_transform_is_found_where_it_now_is()
    {
        using var scene = new PhysicsScene();
        var segment = scene.Block("Segment", Vector3.Zero, new Vector3(2, 0.2f, 2));

        segment.Transform.Position += new Vector3(0, 0, 165);

        // Bounds are right straight after the move; the ray is cast only after a short run.
        Assert.Equal(165, segment.Get<Collider>()!.Bounds.Center.Z, 1e-3f);
        scene.Run(0.05f);
        // ~0 sets all bits of the mask, so no layer is left out.
        Assert.True(scene.Physics.Raycast(new Ray(new Vector3(0, 5, 165), -Vector3.UnitY), 10, ~0, out var hit));
        Assert.Same(segment, hit.Entity);
    }

    [Fact]
    public void A_growing_entity_grows_its_collider()
    {
        using var scene = new PhysicsScene();
        var insect = scene.Ball("Insect", Vector3.Zero, 0.5f);
        insect.Get<Rigidbody>()!.UseGravity = false;
        // Scale zero is an edge case that must neither fail nor lose the collider: the ray from z
        // = -5 still hits it, at a distance of about 5.
        insect.Transform.LocalScale = Vector3.Zero;
        scene.Run(0.1f);
        var ray = new Ray(new Vector3(0, 0, -5), Vector3.UnitZ);
        Assert.True(scene.Physics.Raycast(ray, 10, ~0, out var hit));
        Assert.True(hit.Distance > 4.99f, "a collider of no size is a point");

        insect.Transform.LocalScale = new Vector3(4);
        scene.Run(0.05f);

        Assert.True(scene.Physics.Raycast(ray, 10, ~0, out hit));
        // Radius 0.5 times scale 4 is 2, so the near side is 5 - 2 = 3 away.
        Assert.Equal(3, hit.Distance, 1e-3f);
    }

    [Fact]
    public void Rays_see_entity_layers_as_they_are_now_and_skip_disabled_and_destroyed_colliders()
    {
        using var scene = new PhysicsScene();
        scene.Host.Layers.Define(new NamedLayer(8, "Targets"));
        int insects = scene.Host.Layers.NameToLayer("Targets");
        var near = scene.Block("Near", new Vector3(0, 0, 3), Vector3.One);
        var far = scene.Ball("Far", new Vector3(0, 0, 6), 0.5f, kinematic: true, layer: insects);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        scene.Run(0.05f);

        // The near block stands in front but is not in the mask, so the ray passes it and finds
        // the ball.
        Assert.True(scene.Physics.Raycast(ray, 15, scene.Host.Layers.GetMask("Targets"), out var hit));
        Assert.Same(far, hit.Entity);
        Assert.Same(far.Get<Rigidbody>(), hit.Rigidbody);

        // No run follows the change of layer, nor the disabling below: rays must see both at once.
        near.Layer = insects;
        Assert.True(scene.Physics.Raycast(ray, 15, scene.Host.Layers.GetMask("Targets"), out hit));
        Assert.Same(near, hit.Entity);

        near.Get<Collider>()!.Enabled = false;
        Assert.True(scene.Physics.Raycast(ray, 15, ~0, out hit));
        Assert.Same(far, hit.Entity);

        scene.Host.Destroy(far);
        // Destroying takes effect in the run, hence the run before looking.
        scene.Run(0.05f);
        Assert.False(scene.Physics.Raycast(ray, 15, ~0, out _));
        // The disabled collider on the near block is not counted either, though its entity still
        // exists.
        Assert.Equal(0, scene.Physics.ColliderCount);
        Assert.Equal(0, scene.Physics.RigidbodyCount);
    }

    [Fact]
    public void A_mesh_collider_takes_the_form_of_a_generated_mesh()
    {
        using var scene = new PhysicsScene();
        var rock = scene.Host.CreateEntity("Rock");
        rock.Transform.Position = new Vector3(0, 0, 5);
        rock.Transform.LocalScale = new Vector3(2);
        var collider = rock.Add<MeshCollider>();
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // Without a mesh there is nothing to hit.
        Assert.False(scene.Physics.Raycast(ray, 15, ~0, out _));

        collider.Mesh = TenRoll.Engine.Rendering.MeshBuilder.Primitive(TenRoll.Engine.Rendering.PrimitiveType.Cube);

        Assert.True(scene.Physics.Raycast(ray, 15, ~0, out var hit));
        // The cube's half side of 0.5 is doubled by the scale, so its face is at 5 - 1 = 4. The
        // mesh was set after the scale, and no run was needed.
        Assert.Equal(4, hit.Distance, 1e-3f);
    }

    [Fact]
    public void Layers_have_the_engine_names_and_the_ones_a_game_gives_them()
    {
        var layers = new LayerTable();
        Assert.Equal(0, layers.NameToLayer("Default"));
        Assert.Equal("Ignore Raycast", layers.LayerToName(Layers.IgnoreRaycast));
        Assert.Equal(Layers.Water, layers.NameToLayer("Water"));
        // Unknown names give -1, and numbers without a name, even 32 outside the range, give an
        // empty string; neither throws.
        Assert.Equal(-1, layers.NameToLayer("NoSuchLayer"));
        Assert.Equal("", layers.LayerToName(9));
        Assert.Equal("", layers.LayerToName(32));

        layers.Define(new NamedLayer(9, "Balls"));
        // Giving the same number the same name again is allowed and changes nothing.
        layers.Define(new NamedLayer(9, "Balls"));
        Assert.Equal("Balls", layers.LayerToName(9));
        // Bits 9 and 0 make 513; the unknown name adds no bit.
        Assert.Equal((1 << 9) | 1, layers.GetMask("Balls", "Default", "NoSuchLayer"));
    }

    /// <summary>
    /// With 9 as "Balls", the cases are a number already named, a name already used, a number the
    /// engine has named, a number past either end of 0 to 31, and an empty name.
    /// </summary>
    [Theory]
    [InlineData(9, "Animals")]
    [InlineData(10, "Balls")]
    [InlineData(4, "Pond")]
    [InlineData(32, "Far")]
    [InlineData(-1, "Under")]
    [InlineData(11, "")]
    public void A_layer_named_twice_differently_is_refused(int number, string name)
    {
        var layers = new LayerTable();
        layers.Define(new NamedLayer(9, "Balls"));
        // ThrowsAny also takes exceptions derived from ArgumentException, so the cases may differ
        // in type.
        Assert.ThrowsAny<ArgumentException>(() => layers.Define(new NamedLayer(number, name)));
        Assert.Equal("Balls", layers.LayerToName(9));
    }

    /// <summary>
    /// Moves the transform and never the rigidbody, by velocity times the fixed step, so the
    /// distance covered does not depend on the step's length.
    /// </summary>
    private sealed class Mover : Behaviour
    {
        public Vector3 Velocity { get; set; }

        protected internal override void OnFixedUpdate() => Transform.Position += Velocity * Host.Time.FixedDeltaTime;
    }
}
