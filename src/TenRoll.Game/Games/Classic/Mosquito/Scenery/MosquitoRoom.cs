/*
 * Sets the night lighting and builds the bedroom, its furniture and the window. Build sends each
 * mesh through Solid, which makes an entity with a renderer and, if a size is given, a box
 * collider. The meshes are modelled in room coordinates and their entities are not moved, so a
 * collider's centre has to repeat the position of its geometry. MosquitoLamp reads the bulb
 * position from here.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.Mosquito.Scenery;

/// <summary>
/// A bedroom at night: papered walls, a wooden floor and a rug, a bed, a night stand, a window
/// with the moon, and the lamp hanging over the room whose light the round switches off now and then.
/// </summary>
public static class MosquitoRoom
{
    /// <summary>
    /// MosquitoLamp derives its cord from this height: it must stay below 3.0, where the cord's
    /// length reaches zero.
    /// </summary>
    public static readonly Vector3 BulbPosition = new(0.3f, 2.55f, 1.6f);

    public static void Build(Scene scene)
    {
        var render = scene.Host.Render;
        // When the flicker puts the lamp out, this ambient colour and the weak moonlight still
        // light the room.
        render.AmbientColor = Color.FromHex("#39405E");
        render.ShadowStrength = 0.6f;
        var moon = scene.CreateEntity("Moonlight");
        // The direction runs down and towards negative z, away from the window wall and into the
        // room.
        moon.Transform.Rotation = Transform.LookRotation(new Vector3(-0.35f, -0.6f, -0.7f), Vector3.UnitY);
        var moonLight = moon.Add<Light>();
        moonLight.Color = Color.FromHex("#9FB4FF");
        moonLight.Intensity = 0.45f;

        // The shell gets no collider, so the slapping ray passes through walls and floor.
        Solid(scene, "Room", Shell(), new Material("Room", Color.White) { Glossiness = 0.1f }, null);
        Solid(scene, "Bed", Bed(), new Material("Bed", Color.White) { Glossiness = 0.15f }, new Vector3(1.9f, 0.9f, 2.2f), new Vector3(-2.9f, 0.45f, 2.6f));
        // The collider covers the cabinet from 0 to 0.7; what stands on top of it has none.
        Solid(scene, "NightStand", NightStand(), new Material("Wood", Color.White) { Glossiness = 0.3f }, new Vector3(0.7f, 0.7f, 0.6f), new Vector3(2.9f, 0.35f, 3.9f));
        Window(scene);
    }

    private static Entity Solid(Scene scene, string name, Mesh mesh, Material material, Vector3? colliderSize, Vector3? colliderCentre = null)
    {
        var e = scene.CreateEntity(name);
        var r = e.Add<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        // A null size means scenery without a collider. A size without a centre puts the box at
        // the entity's origin.
        if (colliderSize is { } size)
        {
            var box = e.Add<BoxCollider>();
            box.Size = size;
            box.Center = colliderCentre ?? Vector3.Zero;
        }
        return e;
    }

    private static Mesh Shell()
    {
        var wall = Color.FromHex("#4F7486");
        // The boxes are placed by their inner faces: the floor's top is at 0, the ceiling's
        // underside at 3.2, the back wall at z 5 and the side walls at x -4.1 and 4.1. There is no
        // wall on the camera's side. The rug's discs rise from 0.005 to 0.011 as they shrink, so
        // each smaller one shows above the last. The 17 floor seams, from x -4 to 4, top out at
        // 0.002 and stay hidden under the rug.
        var b = new MeshBuilder()
            .Box(new Vector3(0, -0.05f, 1.5f), new Vector3(8.4f, 0.1f, 11f), Color.FromHex("#8A5A3B"))
            .Box(new Vector3(0, 3.25f, 1.5f), new Vector3(8.4f, 0.1f, 11f), Color.FromHex("#D9D2C3"))
            .Box(new Vector3(0, 1.6f, 5.05f), new Vector3(8.4f, 3.3f, 0.1f), wall)
            .Box(new Vector3(-4.15f, 1.6f, 1.5f), new Vector3(0.1f, 3.3f, 11f), wall * 0.92f)
            .Box(new Vector3(4.15f, 1.6f, 1.5f), new Vector3(0.1f, 3.3f, 11f), wall * 0.92f)
            .Box(new Vector3(0, 0.08f, 4.98f), new Vector3(8.2f, 0.16f, 0.06f), Color.FromHex("#EDE6D6"))
            .Disc(new Vector3(0.2f, 0.005f, 2.2f), 1.6f, Color.FromHex("#B0413E"), null, 40)
            .Disc(new Vector3(0.2f, 0.008f, 2.2f), 1.25f, Color.FromHex("#E8B04B"), null, 40)
            .Disc(new Vector3(0.2f, 0.011f, 2.2f), 0.9f, Color.FromHex("#B0413E"), null, 40);
        // Floorboards: darker seams across the floor.
        for (var i = -8; i <= 8; i++) b.Box(new Vector3(i * 0.5f, 0.001f, 1.5f), new Vector3(0.015f, 0.002f, 11f), Color.FromHex("#5E3B25"));
        return b.Build("Room");
    }

    /// <summary>
    /// The parts stack upwards: the frame ends at 0.4, the mattress at 0.7 and the blanket at 0.79.
    /// The blanket is slightly wider than the mattress and sinks 0.01 into it, so their faces do
    /// not coincide. It stops at z 3.15, short of the pillow. Moving the bed means changing its
    /// collider in Build too.
    /// </summary>
    private static Mesh Bed() => new MeshBuilder()
        .Box(new Vector3(-2.9f, 0.2f, 2.6f), new Vector3(1.9f, 0.4f, 2.6f), Color.FromHex("#6B4A34"))
        .Box(new Vector3(-2.9f, 0.55f, 2.6f), new Vector3(1.8f, 0.3f, 2.5f), Color.FromHex("#F2EFE8"))
        .Box(new Vector3(-2.9f, 0.74f, 2.25f), new Vector3(1.84f, 0.1f, 1.8f), Color.FromHex("#3B6FB6"))
        .Ellipsoid(new Vector3(-2.9f, 0.8f, 3.55f), new Vector3(0.6f, 0.12f, 0.25f), Color.White)
        .Box(new Vector3(-2.9f, 0.7f, 3.95f), new Vector3(1.9f, 1.4f, 0.12f), Color.FromHex("#6B4A34"))
        .Build("Bed");

    /// <summary>
    /// The cabinet's front face is at z 3.6, and the drawer panel spans 3.58 to 3.6 so that it
    /// stands out from it.
    /// </summary>
    private static Mesh NightStand() => new MeshBuilder()
        .Box(new Vector3(2.9f, 0.35f, 3.9f), new Vector3(0.7f, 0.7f, 0.6f), Color.FromHex("#8C6A4F"))
        .Box(new Vector3(2.9f, 0.45f, 3.59f), new Vector3(0.5f, 0.16f, 0.02f), Color.FromHex("#6B4A34"))
        .Cylinder(new Vector3(2.9f, 0.85f, 3.9f), 0.06f, 0.3f, Color.FromHex("#E8E2D0"))
        .Cone(new Vector3(2.9f, 1.1f, 3.9f), 0.2f, 0.25f, Color.FromHex("#E7C97A"))
        .Build("NightStand");

    private static void Window(Scene scene)
    {
        var frame = new MeshBuilder()
            .Box(new Vector3(1.6f, 2.65f, 4.98f), new Vector3(2.1f, 0.1f, 0.08f), Color.FromHex("#EDE6D6"))
            .Box(new Vector3(1.6f, 1.15f, 4.98f), new Vector3(2.1f, 0.1f, 0.08f), Color.FromHex("#EDE6D6"))
            .Box(new Vector3(0.6f, 1.9f, 4.98f), new Vector3(0.1f, 1.6f, 0.08f), Color.FromHex("#EDE6D6"))
            .Box(new Vector3(2.6f, 1.9f, 4.98f), new Vector3(0.1f, 1.6f, 0.08f), Color.FromHex("#EDE6D6"))
            .Box(new Vector3(1.6f, 1.9f, 4.98f), new Vector3(0.05f, 1.5f, 0.06f), Color.FromHex("#EDE6D6"))
            .Build("WindowFrame");
        Solid(scene, "WindowFrame", frame, new Material("Frame", Color.White), null);
        // The pane's front is at z 4.99, just ahead of the wall at 5. The moon and stars lie at
        // 4.985 and the frame reaches further forward, so each layer covers the one behind it.
        var sky = new MeshBuilder().Box(new Vector3(1.6f, 1.9f, 5.0f), new Vector3(2.0f, 1.5f, 0.02f), Color.FromHex("#10193A"));
        // Discs lie flat, as the rug does. This quarter turn about x swings their upward normal to
        // negative z, facing the camera.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        sky.Disc(new Vector3(2.05f, 2.25f, 4.985f), 0.22f, Color.FromHex("#FFF3C4"), turn, 32);
        // Read as x, y pairs: 12 numbers give six stars, the first at (0.8, 2.4). The loop would
        // skip an unpaired last number. Points should stay within the pane, x 0.6 to 2.6 and y
        // 1.15 to 2.65.
        float[] stars = [0.8f, 2.4f, 1.2f, 2.0f, 1.0f, 1.5f, 1.9f, 1.35f, 2.3f, 1.6f, 1.4f, 2.45f];
        for (var i = 0; i + 1 < stars.Length; i += 2) sky.Disc(new Vector3(stars[i], stars[i + 1], 4.985f), 0.025f, Color.White, turn, 6);
        // Unlit, so the sky keeps its brightness when the lamp goes out.
        Solid(scene, "NightSky", sky.Build("NightSky"), new Material("Sky", Color.White) { Unlit = true }, null);
    }
}
