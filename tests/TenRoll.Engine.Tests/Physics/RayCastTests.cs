/*
 * Checks ray casts against the physics world: which shape is reported, and with what point, normal
 * and distance. The tests place shapes along the z axis in a PhysicsRig and cast from the origin
 * towards +z, varying the layer mask, the maximum distance and the trigger flag. No test steps the
 * world first, so shapes must be found as soon as they are added. The last test runs the same cast
 * over several geometries, with the surface position worked out by hand.
 */
using System.Numerics;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

public class RayCastTests
{
    /// <summary>
    /// These are layer numbers, not masks. A mask has bit n set for layer n, so 8 and 9 together
    /// give 256 + 512 = 768, and ~0 lets every layer through.
    /// </summary>
    private const int Default = 0, Insects = 8, Walls = 9;
    private const int All = ~0;

    [Fact]
    public void The_nearest_shape_on_the_ray_is_hit_with_its_point_normal_and_distance()
    {
        using var rig = new PhysicsRig();
        var near = rig.Box(BodyMotion.Static, new Vector3(0, 0, 5), Vector3.One);
        rig.Box(BodyMotion.Static, new Vector3(0, 0, 8), Vector3.One);

        // The direction has length 3 on purpose: the distance must come back in world units, 5 -
        // 0.5 = 4.5, and not as a multiple of the direction, which would be 1.5.
        Assert.True(rig.World.RayCast(Vector3.Zero, new Vector3(0, 0, 3), 15, All, false, out var hit));

        Assert.Same(near, hit.Shape);
        Assert.Same(near.Body, hit.Body);
        Assert.Equal(4.5f, hit.Distance, 1e-4f);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void A_shape_on_a_masked_in_layer_hides_what_lies_behind_it()
    {
        using var rig = new PhysicsRig();
        var wall = rig.Box(BodyMotion.Static, new Vector3(0, 0, 3), new Vector3(2, 2, 0.2f), Walls);
        var insect = rig.Sphere(BodyMotion.Dynamic, new Vector3(0, 0, 6), 0.3f, Insects);
        int insectsAndWalls = (1 << Insects) | (1 << Walls);

        Assert.True(rig.World.RayCast(Vector3.Zero, Vector3.UnitZ, 15, insectsAndWalls, false, out var hit));
        Assert.Same(wall, hit.Shape);

        // With the wall's layer masked out the same ray passes through it to the insect.
        Assert.True(rig.World.RayCast(Vector3.Zero, Vector3.UnitZ, 15, 1 << Insects, false, out hit));
        Assert.Same(insect, hit.Shape);
        Assert.False(rig.World.RayCast(Vector3.Zero, Vector3.UnitZ, 15, 1 << Default, false, out _));
    }

    [Theory]
    [InlineData(5.4f, false)]
    [InlineData(5.6f, true)]
    public void Shapes_beyond_the_maximum_distance_are_not_hit(float maxDistance, bool hits)
    {
        using var rig = new PhysicsRig();
        // The near side of the sphere is at 6 - 0.5 = 5.5, between the two maximum distances
        // tried.
        rig.Sphere(BodyMotion.Static, new Vector3(0, 0, 6), 0.5f);

        Assert.Equal(hits, rig.World.RayCast(Vector3.Zero, Vector3.UnitZ, maxDistance, All, false, out _));
    }

    [Fact]
    public void Triggers_are_hit_only_when_asked()
    {
        using var rig = new PhysicsRig();
        var zone = rig.Box(BodyMotion.Static, new Vector3(0, 0, 3), Vector3.One);
        zone.IsTrigger = true;
        var target = rig.Box(BodyMotion.Static, new Vector3(0, 0, 6), Vector3.One);

        Assert.True(rig.World.RayCast(Vector3.Zero, Vector3.UnitZ, 15, All, false, out var hit));
        Assert.Same(target, hit.Shape);
        Assert.True(rig.World.RayCast(Vector3.Zero, Vector3.UnitZ, 15, All, true, out hit));
        Assert.Same(zone, hit.Shape);
    }

    [Fact]
    public void Disabled_shapes_and_shapes_around_the_origin_are_not_hit()
    {
        using var rig = new PhysicsRig();
        // The ray starts inside this box and leaves it at z = 2, and that way out must not count
        // as a hit.
        rig.Box(BodyMotion.Static, Vector3.Zero, new Vector3(4, 4, 4));
        var off = rig.Box(BodyMotion.Static, new Vector3(0, 0, 5), Vector3.One);
        off.Enabled = false;
        var target = rig.Box(BodyMotion.Static, new Vector3(0, 0, 8), Vector3.One);

        Assert.True(rig.World.RayCast(Vector3.Zero, Vector3.UnitZ, 15, All, false, out var hit));
        Assert.Same(target, hit.Shape);
    }

    /// <summary>
    /// These names select the arms of the switch in the test below. The hull has no arm of its own
    /// and takes the default one, so a new name needs an arm or it will be tested as a hull.
    /// </summary>
    public static TheoryData<string> Kinds => ["box", "sphere", "capsule", "offset sphere", "mesh", "hull"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_shape_is_hit_on_its_surface(string kind)
    {
        using var rig = new PhysicsRig();
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        var body = rig.World.CreateBody(BodyMotion.Static, new Vector3(0, 0, 10), kind == "box" ? turned : Quaternion.Identity);
        // Surface positions are the body's z = 10 less the extent towards the ray. The box turned
        // by 0.5 rad meets the axis at 0.5 / cos 0.5 = 0.57, so at about 9.43. The capsule's
        // height of 3 includes its caps and lies along z, giving 10 - 1.5 = 8.5. The offset sphere
        // gives 10 - 2 - 0.5 = 7.5.
        var (geometry, offset, surfaceZ) = kind switch
        {
            "box" => (ShapeGeometry.Box(new Vector3(1, 1, 1)), Vector3.Zero, 10 - 0.5f / MathF.Cos(0.5f)),
            "sphere" => (ShapeGeometry.Sphere(0.5f), Vector3.Zero, 9.5f),
            "capsule" => (ShapeGeometry.Capsule(0.5f, 3, 2), Vector3.Zero, 8.5f),
            "offset sphere" => (ShapeGeometry.Sphere(0.5f), new Vector3(0, 0, -2), 7.5f),
            "mesh" => (Quad(), Vector3.Zero, 10f),
            _ => (Cube(), Vector3.Zero, 9.5f),
        };
        var shape = rig.World.AddShape(body, geometry, offset, Quaternion.Identity);

        Assert.True(rig.World.RayCast(Vector3.Zero, Vector3.UnitZ, 20, All, false, out var hit));

        Assert.Same(shape, hit.Shape);
        Assert.Equal(surfaceZ, hit.Point.Z, 2e-3f);
        // The turned box has the most slanted normal, with z = -cos 0.5 = -0.88, so the limit is
        // -0.8 rather than -1.
        Assert.True(hit.Normal.Z < -0.8f, $"normal {hit.Normal} faces the ray");
    }

    // A square across the ray; a mesh is hit from either face.
    private static ShapeGeometry Quad() => ShapeGeometry.Mesh(
        [new(-1.5f, -1, 0), new(-1.5f, 1, 0), new(0.5f, 1, 0), new(0.5f, -1, 0)], [0, 1, 2, 0, 2, 3], false);

    private static ShapeGeometry Cube()
    {
        var v = new Vector3[8];
        // The three low bits of i pick the corner's x, y and z: i = 5 is binary 101, so (1, 0, 1)
        // less 0.5 gives (0.5, -0.5, 0.5). The indices below rely on this numbering.
        for (int i = 0; i < 8; i++) v[i] = new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1) - new Vector3(0.5f);
        return ShapeGeometry.Mesh(v, [0, 1, 2, 1, 3, 2, 4, 6, 5, 5, 6, 7, 0, 4, 1, 1, 4, 5, 2, 3, 6, 3, 7, 6, 0, 2, 4, 2, 6, 4, 1, 5, 3, 3, 5, 7], true);
    }
}
