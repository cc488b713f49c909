/*
 * Sets up the cubs' surroundings and the player's view of them. Player builds the hammer hand with
 * the camera as its child and returns the controller, whose layerMask the caller sets. Build
 * places light, ice, holes, pines, mounds, igloo and snowfall, none of which needs the player.
 * Holes is shared with IceTigerCubs, which puts a cub at each entry, so moving or adding a hole
 * moves or adds a cub.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Games.Catch.IceTiger.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.Catch.IceTiger.Scenery;

/// <summary>The frozen lake under a winter sky: the camera in the player's hand, the sun, the ice with its holes, pines and snow.</summary>
public static class IceTigerField
{
    /// <summary>The holes, two rows of three, in front of the player.</summary>
    public static readonly Vector3[] Holes =
    [
        new(-0.52f, 0f, 0f), new(0f, 0f, 0f), new(0.52f, 0f, 0f),
        new(-0.6f, 0f, 0.52f), new(0f, 0f, 0.52f), new(0.6f, 0f, 0.52f),
    ];

    public static IceTiger_PlayerContoller Player(Scene scene)
    {
        var hand = scene.CreateEntity("PlayerController");
        var player = hand.Add<IceTiger_PlayerContoller>();
        // A child of the hand, because the controller's OnStart looks for a camera among its
        // children before it falls back to the main one. The farthest holes, at (±0.6, 0, 0.52),
        // are about 1.97 units away, well inside the controller's Reach of 15.
        var camera = Node(scene, hand, "Main Camera", new Vector3(0f, 0.92f, -1.12f));
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.LookAt(new Vector3(0f, 0.06f, 0.42f));
        var cam = camera.Add<Camera>();
        cam.FieldOfView = 40f;
        cam.NearClip = 0.05f;
        cam.FarClip = 60f;
        cam.BackgroundColor = Color.FromHex("#8FD3FF");
        player.cam = cam;
        return player;
    }

    public static void Build(Scene scene, ResourceRegistry res)
    {
        scene.Host.Render.AmbientColor = Color.FromHex("#7A8AA3");
        var sun = Node(scene, null, "Sun", new Vector3(0, 4, -2), new Vector3(55f, -30f, 0f)).Add<Light>();
        sun.Color = Color.FromHex("#FFF6E5");
        sun.Intensity = 0.85f;

        // Shared by holes, pines, mounds and igloo, so a change to it shows on them all.
        var white = Lit("Snow", Color.White);
        Body(scene, null, "Ice", res.Load<Mesh>(IceTigerContent.Field), Lit("Ice", Color.White), new Vector3(0f, 0f, 1.6f));
        for (var i = 0; i < Holes.Length; i++)
            Body(scene, null, "Hole" + i, res.Load<Mesh>(IceTigerContent.Hole), white, Holes[i]);

        (float X, float Z, float Size)[] pines =
            [(-2.3f, 2.6f, 1.3f), (-1.6f, 3.0f, 1.6f), (-0.7f, 3.3f, 1.2f), (0.5f, 3.2f, 1.5f), (1.4f, 2.9f, 1.3f), (2.2f, 2.5f, 1.6f), (2.9f, 3.3f, 1.4f), (-3.0f, 3.4f, 1.5f)];
        var pine = res.Load<Mesh>(IceTigerContent.Pine);
        for (var i = 0; i < pines.Length; i++)
            Body(scene, null, "Pine" + i, pine, white, new Vector3(pines[i].X, 0f, pines[i].Z), scale: new Vector3(pines[i].Size));
        var mound = res.Load<Mesh>(IceTigerContent.Mound);
        // One mesh serves all three mounds; turn and scale make them look different.
        Body(scene, null, "MoundLeft", mound, white, new Vector3(-1.35f, 0f, 0.5f), new Vector3(0, 20, 0));
        Body(scene, null, "MoundRight", mound, white, new Vector3(1.4f, 0f, 0.9f), new Vector3(0, -35, 0), new Vector3(1.2f));
        Body(scene, null, "MoundBack", mound, white, new Vector3(0.5f, 0f, 2.1f), new Vector3(0, 70, 0), new Vector3(1.4f));
        Body(scene, null, "Igloo", res.Load<Mesh>(IceTigerContent.Igloo), white, new Vector3(-1.25f, 0f, 1.9f), new Vector3(0, 25, 0));
        Snowfall(scene);
    }

    // A few flakes drifting down all the time.
    private static void Snowfall(Scene scene)
    {
        // Turned 90 degrees about X, so the box's thin side runs up and down and its 2.5 side
        // along the lake's depth.
        var snow = Particles(scene, null, "Snowfall", new Vector3(0f, 1.6f, 0.8f), new Vector3(90f, 0f, 0f));
        snow.Shape = ParticleShape.Box;
        snow.BoxSize = new Vector3(4f, 2.5f, 0.1f);
        snow.EmissionRate = 30f;
        snow.LifetimeMin = 3f;
        snow.LifetimeMax = 4.5f;
        snow.SpeedMin = 0.3f;
        snow.SpeedMax = 0.5f;
        snow.SizeMin = 0.012f;
        snow.SizeMax = 0.022f;
        snow.EndSize = 1f;
        snow.StartColor = Color.White;
        snow.EndColor = Color.White.WithAlpha(0.6f);
        // Room to spare: 30 flakes a second, each living at most 4.5 s, make about 135 at once.
        snow.MaxParticles = 200;
    }
}
