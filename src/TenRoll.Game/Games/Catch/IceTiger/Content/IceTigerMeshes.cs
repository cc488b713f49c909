using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.IceTiger.Content;

/// <summary>
/// The ice field's pieces in generated meshes: the tiger cubs (body and head apart, so the head
/// can move on its own), the holes with their snow rims, the pines and the hammer. Sizes are a
/// cub's: its head is about a fifth of a unit across, and it pops a fifth of a unit out of its hole.
/// </summary>
public static class IceTigerMeshes
{
    public static readonly Color Ink = Color.FromHex("#2B2140");
    private static readonly Color Snow = Color.FromHex("#F7FBFF");
    private static readonly Color Pink = Color.FromHex("#FF9EB5");

    /// <summary>The body, from the feet (y 0) to the neck, facing −z.</summary>
    public static Mesh Body(Color fur, Color stripe)
    {
        var b = new MeshBuilder();
        b.Capsule(new Vector3(0, 0.11f, 0), 0.078f, 0.24f, fur, segments: 18);
        b.Ellipsoid(new Vector3(0, 0.12f, -0.05f), new Vector3(0.05f, 0.07f, 0.04f), Snow, segments: 14, rings: 10);
        for (var i = 0; i < 3; i++)
        {
            var y = 0.07f + i * 0.045f;
            b.Torus(new Vector3(0, y, 0), 0.078f, 0.008f, stripe, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (i - 1) * 0.12f), 20, 6);
        }
        b.Ellipsoid(new Vector3(-0.07f, 0.15f, -0.04f), new Vector3(0.028f, 0.045f, 0.028f), fur, segments: 12, rings: 8);
        b.Ellipsoid(new Vector3(0.07f, 0.15f, -0.04f), new Vector3(0.028f, 0.045f, 0.028f), fur, segments: 12, rings: 8);
        return b.Build("CubBody");
    }

    /// <summary>The head, centred on its own origin, facing −z: ears, eyes, muzzle and forehead stripes.</summary>
    public static Mesh Head(Color fur, Color stripe, Color eye)
    {
        var b = new MeshBuilder();
        b.Ellipsoid(Vector3.Zero, new Vector3(0.092f, 0.082f, 0.085f), fur, segments: 20, rings: 14);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Sphere(new Vector3(side * 0.062f, 0.066f, 0.01f), 0.028f, fur, 12, 8);
            b.Sphere(new Vector3(side * 0.062f, 0.066f, -0.006f), 0.017f, Pink, 10, 6);
            b.Sphere(new Vector3(side * 0.034f, 0.018f, -0.07f), 0.017f, Color.White, 12, 8);
            b.Sphere(new Vector3(side * 0.034f, 0.02f, -0.083f), 0.01f, eye, 10, 6);
            b.Sphere(new Vector3(side * 0.036f, 0.024f, -0.09f), 0.004f, Color.White, 6, 4);
            b.Box(new Vector3(side * 0.082f, -0.005f, -0.02f), new Vector3(0.012f, 0.01f, 0.05f), stripe,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.3f));
        }
        b.Ellipsoid(new Vector3(0, -0.025f, -0.066f), new Vector3(0.05f, 0.034f, 0.03f), Snow, segments: 14, rings: 10);
        b.Ellipsoid(new Vector3(0, -0.008f, -0.094f), new Vector3(0.014f, 0.01f, 0.008f), Pink, segments: 10, rings: 6);
        b.Box(new Vector3(0, 0.07f, -0.03f), new Vector3(0.012f, 0.012f, 0.06f), stripe);
        b.Box(new Vector3(-0.024f, 0.064f, -0.036f), new Vector3(0.01f, 0.01f, 0.045f), stripe, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f));
        b.Box(new Vector3(0.024f, 0.064f, -0.036f), new Vector3(0.01f, 0.01f, 0.045f), stripe, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f));
        return b.Build("CubHead");
    }

    /// <summary>A hole in the ice: the dark water and a ring of packed snow round it.</summary>
    public static Mesh Hole()
    {
        var b = new MeshBuilder();
        b.Disc(new Vector3(0, 0.004f, 0), 0.12f, Color.FromHex("#163A5F"), segments: 28);
        b.Disc(new Vector3(0, 0.005f, 0), 0.1f, Color.FromHex("#0C2340"), segments: 28);
        b.Torus(new Vector3(0, 0.006f, 0), 0.125f, 0.02f, Snow, segments: 28, sides: 8);
        return b.Build("IceHole");
    }

    public static Mesh Pine()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 0.06f, 0), 0.03f, 0.12f, Color.FromHex("#6B4226"), segments: 10);
        var green = Color.FromHex("#1F7A5C");
        for (var i = 0; i < 3; i++)
        {
            var y = 0.2f + i * 0.13f;
            var r = 0.2f - i * 0.05f;
            b.Cone(new Vector3(0, y, 0), r, 0.24f, green, segments: 14);
            b.Cone(new Vector3(0, y + 0.07f, 0), r * 0.55f, 0.12f, Snow, segments: 14);
        }
        return b.Build("Pine");
    }

    public static Mesh Mound()
    {
        var b = new MeshBuilder();
        b.Ellipsoid(Vector3.Zero, new Vector3(0.3f, 0.09f, 0.2f), Snow, segments: 18, rings: 8);
        b.Ellipsoid(new Vector3(0.2f, 0, 0.08f), new Vector3(0.16f, 0.06f, 0.13f), Snow, segments: 14, rings: 6);
        return b.Build("SnowMound");
    }

    /// <summary>A snow house: a dome of blocks with its low tunnel door facing the lake.</summary>
    public static Mesh Igloo()
    {
        var b = new MeshBuilder();
        b.Hemisphere(Vector3.Zero, 0.45f, Snow, Snow, segments: 24, rings: 8);
        var block = Color.FromHex("#DCEAF5");
        for (var ring = 1; ring <= 3; ring++)
        {
            var y = ring * 0.1f;
            var r = MathF.Sqrt(0.45f * 0.45f - y * y) + 0.002f;
            b.Torus(new Vector3(0, y, 0), r, 0.006f, block, segments: 24, sides: 4);
        }
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        b.Cylinder(new Vector3(0, 0.08f, -0.45f), 0.14f, 0.3f, Snow, along, 16);
        b.Disc(new Vector3(0, 0.08f, -0.601f), 0.1f, Color.FromHex("#27415E"), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f), 16);
        return b.Build("Igloo");
    }

    /// <summary>The toy hammer, its pivot at the end of the handle, the head along +y.</summary>
    public static Mesh Hammer()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 0.09f, 0), 0.012f, 0.18f, Color.FromHex("#C68B59"), segments: 10);
        var head = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        b.Cylinder(new Vector3(0, 0.2f, 0), 0.038f, 0.13f, Color.FromHex("#EF476F"), head, 16);
        b.Cylinder(new Vector3(-0.07f, 0.2f, 0), 0.04f, 0.012f, Color.FromHex("#FFD166"), head, 16);
        b.Cylinder(new Vector3(0.07f, 0.2f, 0), 0.04f, 0.012f, Color.FromHex("#FFD166"), head, 16);
        return b.Build("Hammer");
    }

    /// <summary>The ice: a pale field with a few darker cracks across it.</summary>
    public static Mesh Field()
    {
        var b = new MeshBuilder();
        b.Plane(Vector3.Zero, new Vector2(8f, 5.5f), Color.FromHex("#9ECDEB"), subdivisions: 12);
        var crack = Color.FromHex("#D8F0FF");
        (float X, float Z, float Length, float Angle)[] cracks =
            [(-0.9f, 0.5f, 0.5f, 0.4f), (0.7f, 0.75f, 0.4f, -0.7f), (-0.2f, -0.45f, 0.35f, 1.2f), (1.1f, -0.2f, 0.3f, 0.2f)];
        foreach (var c in cracks)
            b.Box(new Vector3(c.X, 0.002f, c.Z), new Vector3(c.Length, 0.001f, 0.01f), crack, Quaternion.CreateFromAxisAngle(Vector3.UnitY, c.Angle));
        return b.Build("IceField");
    }
}
