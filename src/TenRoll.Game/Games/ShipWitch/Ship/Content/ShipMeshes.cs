/*
 * Builds each model of the boat game from coloured primitives: a method fills a fresh MeshBuilder
 * and returns the built mesh, so calls share nothing but the constant Flat. Boat, fish and animals
 * face +z. Wall and Island are unit cubes that get their real size from the entity's scale, while
 * the other models carry their proportions in the numbers here.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.ShipWitch.Ship.Content;

/// <summary>The boat game in generated meshes: the boat, a fish, walls of stone, the island with its trees, the animals.</summary>
public static class ShipMeshes
{
    /// <summary>
    /// A quarter turn about x that carries an outline's y to z, so a shape drawn upright lies flat:
    /// the bow point (0, 1.35) ends up at z = 1.35.
    /// </summary>
    private static readonly Quaternion Flat = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    /// <summary>The hull with its cabin, bow forward along +z.</summary>
    public static Mesh Boat()
    {
        var b = new MeshBuilder();
        // The outline runs from -1.2 at the stern to 1.35 at the bow. The trigger box in ShipBoat
        // spans -1.25 to 1.35 to match, so change the two together.
        Vector2[] deck = [new(-0.55f, -1.2f), new(0.55f, -1.2f), new(0.62f, 0.3f), new(0f, 1.35f), new(-0.62f, 0.3f)];
        b.Extrude(deck, 0.42f, new Vector3(0f, 0.12f, 0f), Color.FromHex("#E63946"), Flat);
        Vector2[] rim = [new(-0.5f, -1.12f), new(0.5f, -1.12f), new(0.56f, 0.3f), new(0f, 1.22f), new(-0.56f, 0.3f)];
        b.Extrude(rim, 0.06f, new Vector3(0f, 0.36f, 0f), Color.FromHex("#F1FAEE"), Flat);
        b.Box(new Vector3(0f, 0.62f, -0.35f), new Vector3(0.78f, 0.5f, 0.9f), Color.White);
        // The cabin's front face is at z = -0.35 + 0.45 = 0.10; this pane reaches 0.13, so it
        // stands proud of the wall instead of being hidden in it.
        b.Box(new Vector3(0f, 0.66f, 0.11f), new Vector3(0.7f, 0.22f, 0.04f), Color.FromHex("#7FD8FF"));
        b.Box(new Vector3(0f, 0.9f, -0.35f), new Vector3(0.9f, 0.06f, 1.0f), Color.FromHex("#1D3557"));
        b.Cylinder(new Vector3(0.2f, 1.15f, -0.6f), 0.09f, 0.5f, Color.FromHex("#FFB627"));
        return b.Build("Boat");
    }

    public static Mesh Fish()
    {
        var b = new MeshBuilder();
        var orange = Color.FromHex("#FF8C1A");
        b.Ellipsoid(Vector3.Zero, new Vector3(0.28f, 0.36f, 0.62f), orange);
        // The quarter turn about y carries the outline's x to -z: the tail starts at z = -0.58,
        // just inside the body's end at -0.62, and fans out to -1.0.
        b.Extrude([new(0f, 0f), new(0.42f, 0.36f), new(0.42f, -0.36f)], 0.06f, new Vector3(0f, 0f, -0.58f), Color.FromHex("#FFD166"),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        b.Sphere(new Vector3(0.2f, 0.1f, 0.38f), 0.07f, Color.White);
        b.Sphere(new Vector3(-0.2f, 0.1f, 0.38f), 0.07f, Color.White);
        // Shifted outwards and forwards from the white of the eye; at the same centre the smaller
        // pupil would be buried in it.
        b.Sphere(new Vector3(0.25f, 0.1f, 0.42f), 0.035f, Color.FromHex("#1D1D1D"));
        b.Sphere(new Vector3(-0.25f, 0.1f, 0.42f), 0.035f, Color.FromHex("#1D1D1D"));
        return b.Build("Fish");
    }

    /// <summary>A unit block of wall: stone with a lighter cap, stretched by its entity's scale.</summary>
    public static Mesh Wall()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, Vector3.One, Color.FromHex("#6C5A49"));
        // The overhang of 0.01 a side grows with the entity's scale: on a wall 50 units long it
        // becomes 0.5 at each end.
        b.Box(new Vector3(0f, 0.5f, 0f), new Vector3(1.02f, 0.08f, 1.02f), Color.FromHex("#A68A64"));
        return b.Build("Wall");
    }

    /// <summary>A unit block of island: sandy banks under a grass top.</summary>
    public static Mesh Island()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, Vector3.One, Color.FromHex("#E9C46A"));
        // Narrower than the block, so a strip of sand shows around the grass: at a scale of 32 by
        // 8 it is 0.32 wide along x and 0.16 along z.
        b.Box(new Vector3(0f, 0.5f, 0f), new Vector3(0.98f, 0.06f, 0.96f), Color.FromHex("#7BC950"));
        return b.Build("Island");
    }

    public static Mesh Tree()
    {
        var b = new MeshBuilder();
        // Centred at half its height, so the foot of the trunk is at y = 0 and the tree can be
        // placed at ground level.
        b.Cylinder(new Vector3(0f, 0.5f, 0f), 0.16f, 1f, Color.FromHex("#7A4E2D"));
        b.Cone(new Vector3(0f, 1.5f, 0f), 0.9f, 1.4f, Color.FromHex("#2D6A4F"));
        b.Cone(new Vector3(0f, 2.2f, 0f), 0.65f, 1.1f, Color.FromHex("#40916C"));
        return b.Build("Tree");
    }

    /// <summary>A four-legged animal facing +z; its head is its own mesh so it can nod.</summary>
    public static Mesh AnimalBody(Color coat, Color legs)
    {
        var b = new MeshBuilder();
        b.Ellipsoid(new Vector3(0f, 0.75f, 0f), new Vector3(0.42f, 0.36f, 0.7f), coat);
        for (var i = 0; i < 4; i++)
        {
            // The lowest bit of i picks the side and its half picks front or back: 0 gives (-0.22,
            // 0.4), 1 gives (0.22, 0.4), 2 gives (-0.22, -0.4) and 3 gives (0.22, -0.4).
            var x = i % 2 == 0 ? -0.22f : 0.22f;
            var z = i < 2 ? 0.4f : -0.4f;
            b.Cylinder(new Vector3(x, 0.25f, z), 0.08f, 0.5f, legs);
        }
        // Turning by -2.2 radians (about -126°) carries straight up to roughly (0, -0.59, -0.81),
        // so the tail slopes backwards and down.
        b.Cone(new Vector3(0f, 0.8f, -0.75f), 0.06f, 0.3f, legs, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -2.2f));
        return b.Build("AnimalBody");
    }

    public static Mesh AnimalHead(Color coat, Color face)
    {
        var b = new MeshBuilder();
        // Set forward of the origin, which leaves the pivot near the back of the head, so a nod
        // swings the face and not the neck.
        b.Ellipsoid(new Vector3(0f, 0f, 0.22f), new Vector3(0.24f, 0.24f, 0.3f), coat);
        b.Ellipsoid(new Vector3(0f, -0.06f, 0.48f), new Vector3(0.16f, 0.13f, 0.1f), face);
        b.Sphere(new Vector3(0.12f, 0.1f, 0.42f), 0.045f, Color.FromHex("#1D1D1D"));
        b.Sphere(new Vector3(-0.12f, 0.1f, 0.42f), 0.045f, Color.FromHex("#1D1D1D"));
        b.Ellipsoid(new Vector3(0.24f, 0.14f, 0.12f), new Vector3(0.12f, 0.05f, 0.07f), coat);
        b.Ellipsoid(new Vector3(-0.24f, 0.14f, 0.12f), new Vector3(0.12f, 0.05f, 0.07f), coat);
        return b.Build("AnimalHead");
    }
}
