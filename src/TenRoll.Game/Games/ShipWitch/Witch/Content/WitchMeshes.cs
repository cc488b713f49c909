/*
 * Builds the props of the witch's room from simple solids, coloured part by part. Each method
 * starts a fresh MeshBuilder and returns a named mesh around its own origin, and WitchRoom and
 * WitchEffects place the results in the scene. Origins are chosen for that placing: the witch,
 * logs and flames stand on y = 0, the spoon turns about its hand, and a spider hangs from its
 * thread. Moving a part here can therefore upset positions set in those builders.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.ShipWitch.Witch.Content;

/// <summary>The witch's room in generated meshes: the cauldron, the witch, her spoon, the fire, the spiders.</summary>
public static class WitchMeshes
{
    private static readonly Color Iron = Color.FromHex("#2E2A3A");
    private static readonly Color Skin = Color.FromHex("#8CCB5E");
    private static readonly Color Robe = Color.FromHex("#6A2C91");
    private static readonly Color Hat = Color.FromHex("#1E1630");

    /// <summary>
    /// The profile runs from the bottom up as radius and height, and the lathe turns it round the
    /// vertical axis. It ends at radius 0.94, height 1.2, where the torus forms a thick rim over
    /// the open edge.
    /// </summary>
    public static Mesh Cauldron()
    {
        Vector2[] profile = [new(0.05f, 0.12f), new(0.6f, 0.16f), new(0.98f, 0.42f), new(1.12f, 0.8f), new(1.02f, 1.12f), new(0.94f, 1.2f)];
        var b = new MeshBuilder().Lathe(profile, Vector3.Zero, Iron, segments: 32);
        b.Torus(new Vector3(0, 1.2f, 0), 0.98f, 0.09f, Color.FromHex("#45405A"));
        for (var i = 0; i < 3; i++)
        {
            // Legs stand a third of a turn apart: i = 0 gives (0, 0.78) in x and z, i = 1 about
            // (0.68, -0.39). They reach down to -0.15 - 0.375 = -0.525, so with the pot placed at
            // height 0.5 their ends sink just below the floor.
            var a = MathF.Tau * i / 3f;
            b.Box(new Vector3(MathF.Sin(a) * 0.78f, -0.15f, MathF.Cos(a) * 0.78f), new Vector3(0.14f, 0.75f, 0.14f), Iron);
        }
        return b.Build("Cauldron");
    }

    /// <summary>
    /// White because the green comes from the glowing material WitchRoom gives it; the radius of
    /// 0.93 keeps it inside the pot's 0.94 lip.
    /// </summary>
    public static Mesh Brew() => new MeshBuilder().Disc(Vector3.Zero, 0.93f, Color.White, segments: 32).Build("Brew");

    /// <summary>
    /// She faces -Z: eyes and nose sit on that side of the head and the hair on the other. The
    /// quarter turn about X lays the nose cone flat with its tip forward.
    /// </summary>
    public static Mesh Witch()
    {
        var b = new MeshBuilder();
        b.Cone(new Vector3(0, 0.95f, 0), 0.62f, 1.9f, Robe, segments: 20);
        b.Sphere(new Vector3(0, 2.05f, 0), 0.36f, Skin);
        b.Cone(new Vector3(0, 2.0f, -0.42f), 0.07f, 0.34f, Skin, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f));
        b.Sphere(new Vector3(-0.13f, 2.14f, -0.3f), 0.06f, Color.FromHex("#FFF3B0"));
        b.Sphere(new Vector3(0.13f, 2.14f, -0.3f), 0.06f, Color.FromHex("#FFF3B0"));
        b.Ellipsoid(new Vector3(0, 2.0f, 0.22f), new Vector3(0.4f, 0.3f, 0.3f), Color.FromHex("#4A3B5C"));
        b.Cylinder(new Vector3(0, 2.32f, 0), 0.72f, 0.04f, Hat, segments: 28);
        b.Cone(new Vector3(0, 2.78f, 0.05f), 0.4f, 0.95f, Hat, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.18f));
        b.Cylinder(new Vector3(0, 2.4f, 0), 0.41f, 0.1f, Color.FromHex("#FFB627"));
        b.Capsule(new Vector3(-0.55f, 1.35f, -0.1f), 0.12f, 0.7f, Robe, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.9f));
        return b.Build("Witch");
    }

    /// <summary>The arm's stick, pivoting at the witch's hand.</summary>
    public static Mesh Spoon()
    {
        // The hand is at the origin, so rotating the entity swings the stick about it. The shaft
        // is centred at -0.7 with length 1.5 and ends at -1.45, where the bowl sits.
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, -0.7f, 0), 0.05f, 1.5f, Color.FromHex("#8B5A2B"));
        b.Sphere(Vector3.Zero, 0.13f, Skin);
        b.Ellipsoid(new Vector3(0, -1.45f, 0), new Vector3(0.16f, 0.08f, 0.22f), Color.FromHex("#8B5A2B"));
        return b.Build("Spoon");
    }

    /// <summary>
    /// Each cone's centre is at half its height (0.3 for 0.6, 0.24 for 0.48), which puts all the
    /// bases on y = 0.
    /// </summary>
    public static Mesh Flames()
    {
        var b = new MeshBuilder();
        b.Cone(new Vector3(0, 0.3f, 0), 0.42f, 0.6f, Color.FromHex("#FF5A1F"), segments: 12);
        b.Cone(new Vector3(0.22f, 0.22f, 0.1f), 0.22f, 0.44f, Color.FromHex("#FF8C1A"), segments: 10);
        b.Cone(new Vector3(-0.2f, 0.24f, -0.08f), 0.24f, 0.48f, Color.FromHex("#FF8C1A"), segments: 10);
        b.Cone(new Vector3(0, 0.22f, 0), 0.24f, 0.44f, Color.FromHex("#FFD23F"), segments: 10);
        return b.Build("Flames");
    }

    /// <summary>
    /// Quarter turns lay the upright cylinders along X and Z as a cross; the second lies 0.02
    /// higher, so their top edges don't coincide.
    /// </summary>
    public static Mesh Logs()
    {
        var b = new MeshBuilder();
        var wood = Color.FromHex("#5A3A22");
        b.Cylinder(new Vector3(0, 0.08f, 0), 0.08f, 0.9f, wood, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f));
        b.Cylinder(new Vector3(0, 0.1f, 0), 0.08f, 0.9f, wood, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        return b.Build("Logs");
    }

    public static Mesh Spider(Color body)
    {
        var b = new MeshBuilder();
        b.Ellipsoid(new Vector3(0, 0.05f, 0), new Vector3(0.26f, 0.3f, 0.22f), body);
        b.Sphere(new Vector3(0, -0.26f, 0), 0.15f, body);
        b.Sphere(new Vector3(-0.06f, -0.28f, -0.13f), 0.045f, Color.White);
        b.Sphere(new Vector3(0.06f, -0.28f, -0.13f), 0.045f, Color.White);
        var leg = body * 0.6f;
        for (var i = 0; i < 4; i++)
        {
            // Leg pairs climb the body while their tilt falls from 0.5 to -0.25: the lowest slope
            // down and outwards, the third (i = 2) is level, the top one points up. The opposite
            // sign on the right mirrors the left.
            var y = -0.12f + i * 0.09f;
            var tilt = 0.5f - i * 0.25f;
            b.Box(new Vector3(-0.38f, y, 0), new Vector3(0.42f, 0.04f, 0.04f), leg, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt));
            b.Box(new Vector3(0.38f, y, 0), new Vector3(0.42f, 0.04f, 0.04f), leg, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -tilt));
        }
        // The thread is part of the mesh and so travels with the spider. Centred at 2.6 and 5
        // long, it runs from 0.1, inside the body, up to 5.1.
        b.Cylinder(new Vector3(0, 2.6f, 0), 0.012f, 5f, Color.FromHex("#E8E8F0"), segments: 6);
        return b.Build("Spider");
    }

    public static Mesh Room()
    {
        var b = new MeshBuilder();
        b.Plane(new Vector3(0, 0, 2), new Vector2(24, 14), Color.FromHex("#3B3346"));
        b.Box(new Vector3(0, 4.5f, 5.2f), new Vector3(24, 9, 0.4f), Color.FromHex("#2A2238"));
        b.Box(new Vector3(-4.2f, 2.6f, 4.9f), new Vector3(2.6f, 0.12f, 0.5f), Color.FromHex("#5A3A22"));
        Color[] potions = [Color.FromHex("#EF476F"), Color.FromHex("#06D6A0"), Color.FromHex("#FFD166"), Color.FromHex("#118AB2")];
        for (var i = 0; i < potions.Length; i++)
        {
            // Bottles stand at x = -5.1, -4.5, -3.9 and -3.3, within the shelf's -5.5 to -2.9. A
            // centre at 2.86 with radius 0.2 rests them on the shelf's top at 2.66; a fifth colour
            // would still fit, a sixth would hang over the end.
            var x = -5.1f + i * 0.6f;
            b.Sphere(new Vector3(x, 2.86f, 4.85f), 0.2f, potions[i]);
            b.Cylinder(new Vector3(x, 3.1f, 4.85f), 0.06f, 0.16f, potions[i] * 0.7f);
        }
        return b.Build("WitchRoom");
    }
}
