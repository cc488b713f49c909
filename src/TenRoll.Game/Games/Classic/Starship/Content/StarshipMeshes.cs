using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Classic.Starship.Content;

/// <summary>The starship's world in generated meshes: the ship and its guns, two kinds of alien, the shot and the comet.</summary>
public static class StarshipMeshes
{
    private static readonly Color Hull = Color.FromHex("#E9EEF5");
    private static readonly Color Trim = Color.FromHex("#2F6FEB");
    private static readonly Color Canopy = Color.FromHex("#5FD3FF");
    private static readonly Color Metal = Color.FromHex("#5A6170");

    /// <summary>The ship's body, nose along +z, wings out to ±2.</summary>
    public static Mesh Ship()
    {
        var b = new MeshBuilder();
        var nose = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        b.Ellipsoid(new Vector3(0, 0, 0), new Vector3(0.55f, 0.42f, 1.8f), Hull);
        b.Cone(new Vector3(0, 0, 1.85f), 0.34f, 0.7f, Trim, nose, segments: 16);
        b.Ellipsoid(new Vector3(0, 0.32f, 0.45f), new Vector3(0.32f, 0.24f, 0.7f), Canopy);
        b.Box(new Vector3(0, -0.05f, -0.3f), new Vector3(4f, 0.1f, 1.3f), Hull, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0f));
        b.Box(new Vector3(0, -0.02f, -0.35f), new Vector3(4.02f, 0.04f, 0.3f), Trim);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * 1.2f, 0.3f, -1.05f), new Vector3(0.08f, 0.7f, 0.7f), Trim);
            b.Cylinder(new Vector3(side * 0.45f, -0.05f, -1.75f), 0.26f, 0.5f, Metal, nose, segments: 14);
            b.Disc(new Vector3(side * 0.45f, -0.05f, -2.01f), 0.2f, Color.FromHex("#8FF4FF"), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f), 14);
        }
        return b.Build("Starship");
    }

    /// <summary>A gun barrel along +z, its root at the origin.</summary>
    public static Mesh Gun()
    {
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 0, 0.55f), 0.12f, 1.1f, Metal, along, segments: 12);
        b.Cylinder(new Vector3(0, 0, 1.05f), 0.17f, 0.2f, Trim, along, segments: 12);
        b.Box(new Vector3(0, 0.08f, 0.1f), new Vector3(0.28f, 0.26f, 0.5f), Metal);
        return b.Build("Gun");
    }

    /// <summary>A flying saucer with a green pilot under its dome.</summary>
    public static Mesh Saucer()
    {
        // Fifty of these hover at once, so each is kept to a few hundred triangles.
        var b = new MeshBuilder();
        b.Ellipsoid(Vector3.Zero, new Vector3(1.4f, 0.32f, 1.4f), Color.FromHex("#A7B1C2"), segments: 16, rings: 6);
        b.Torus(Vector3.Zero, 1.35f, 0.09f, Color.FromHex("#FF4FD8"), segments: 16, sides: 4);
        b.Ellipsoid(new Vector3(0, 0.3f, 0), new Vector3(0.7f, 0.55f, 0.7f), Color.FromHex("#9AF7C8"), segments: 12, rings: 6);
        b.Sphere(new Vector3(0, 0.42f, 0), 0.32f, Color.FromHex("#4CD964"), 8, 6);
        b.Sphere(new Vector3(-0.13f, 0.5f, 0.26f), 0.09f, Color.White, 6, 4);
        b.Sphere(new Vector3(0.13f, 0.5f, 0.26f), 0.09f, Color.White, 6, 4);
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.Tau * i / 8f;
            b.Sphere(new Vector3(MathF.Sin(a) * 1.05f, -0.12f, MathF.Cos(a) * 1.05f), 0.11f, Color.FromHex("#FFE45C"), 5, 3);
        }
        return b.Build("Saucer");
    }

    /// <summary>A round purple alien with big eyes and feelers, facing +z (where it looks).</summary>
    public static Mesh Blob()
    {
        var skin = Color.FromHex("#9B5DE5");
        var b = new MeshBuilder();
        b.Sphere(Vector3.Zero, 1.05f, skin, 14, 9);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Sphere(new Vector3(side * 0.38f, 0.28f, 0.86f), 0.3f, Color.White, 8, 5);
            b.Sphere(new Vector3(side * 0.38f, 0.28f, 1.12f), 0.13f, Color.FromHex("#1B1B2F"), 6, 4);
            b.Cylinder(new Vector3(side * 0.4f, 1.25f, 0), 0.05f, 0.6f, skin, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * 0.4f), 5);
            b.Sphere(new Vector3(side * 0.55f, 1.55f, 0), 0.14f, Color.FromHex("#F15BB5"), 6, 4);
        }
        b.Ellipsoid(new Vector3(0, -0.35f, 0.9f), new Vector3(0.35f, 0.1f, 0.1f), Color.FromHex("#3A0CA3"), segments: 8, rings: 4);
        return b.Build("Blob");
    }

    /// <summary>A plasma bolt: a bright core drawn out along +z.</summary>
    public static Mesh Bolt() => new MeshBuilder()
        .Ellipsoid(Vector3.Zero, new Vector3(0.3f, 0.3f, 1.1f), Color.White, segments: 12, rings: 8)
        .Build("Shot");

    public static Mesh Ball(string name, float radius) => new MeshBuilder().Sphere(Vector3.Zero, radius, Color.White, 14, 10).Build(name);
}
