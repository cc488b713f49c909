/*
 * Builds the fixed surroundings of the game and the player's camera. Build sets the light, places
 * the meshes that GrillingMeatContent registers and adds the embers. Player creates the controller
 * entity with the camera as its child and gives that camera the animator made by Zoom. The zoom
 * waits in its still state until the controller's OnStart sets the bool that both sides name
 * through one constant.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Games.Catch.GrillingMeat.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.Catch.GrillingMeat.Scenery;

/// <summary>
/// The barbecue on a wooden deck at dusk: the grill box with its glowing coals, the grate, embers
/// rising through it, and the camera in the player's hand, which slowly leans in and back.
/// </summary>
public static class GrillingMeatGrill
{
    public static readonly Vector3 CameraAt = new(0f, 5.6f, -3.9f);
    /// <summary>
    /// From CameraAt this lies 5.4 down and 4.15 forward, so the camera looks down at about 52
    /// degrees.
    /// </summary>
    public static readonly Vector3 LookAt = new(0f, 0.2f, 0.25f);

    public static GrillingMeat_PlayerContoller Player(Scene scene)
    {
        var hand = scene.CreateEntity("PlayerController");
        var player = hand.Add<GrillingMeat_PlayerContoller>();
        var camera = Node(scene, hand, "Main Camera", CameraAt);
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.LookAt(LookAt);
        var cam = camera.Add<Camera>();
        cam.FieldOfView = 50f;
        cam.BackgroundColor = Color.FromHex("#3D5A80");
        // Must come after LookAt, since the zoom runs along the direction the camera faces at this
        // moment. That direction is a world one while the animated position is local to the hand,
        // so the two agree only while the hand is unrotated.
        camera.Add<Animator>().Controller = Zoom(camera.Transform.Forward);
        player.cam = cam;
        return player;
    }

    public static void Build(Scene scene, ResourceRegistry res)
    {
        scene.Host.Render.AmbientColor = Color.FromHex("#8C7A8F");
        var sun = Node(scene, null, "Evening Sun", new Vector3(2, 6, -3), new Vector3(60f, -25f, 0f)).Add<Light>();
        sun.Color = Color.FromHex("#FFE2C2");
        sun.Intensity = 1.1f;

        var white = Lit("Painted", Color.White);
        Body(scene, null, "Deck", res.Load<Mesh>(GrillingMeatContent.Table), white, new Vector3(0f, -1.25f, 1.5f));
        Body(scene, null, "Grill", res.Load<Mesh>(GrillingMeatContent.Grill), Lit("Iron", Color.White), Vector3.Zero);
        // Unlit, so the coals keep their full glow whatever the evening light does.
        Body(scene, null, "Coals", res.Load<Mesh>(GrillingMeatContent.Coals), new Material("Embers", Color.White) { Unlit = true }, Vector3.Zero);
        // The grate is raised to the height shared through GrillMeshes, while the grill and coals
        // stay at the origin.
        Body(scene, null, "Grate", res.Load<Mesh>(GrillingMeatContent.Grate), Lit("Steel", Color.White), new Vector3(0f, GrillMeshes.GrateHeight, 0f));
        Embers(scene);
    }

    private static void Embers(Scene scene)
    {
        var embers = Particles(scene, null, "Embers", new Vector3(0f, 0.2f, 0f), Up);
        embers.Shape = ParticleShape.Box;
        // Taking 0.4 off each side length leaves a margin of 0.2 at every edge, so embers start
        // inside the grill box. The grill's Y size goes into the second axis and the thin 0.1 into
        // the third, because the emitter is turned by Up.
        embers.BoxSize = new Vector3(GrillMeshes.GrillSize.X - 0.4f, GrillMeshes.GrillSize.Y - 0.4f, 0.1f);
        embers.EmissionRate = 18f;
        embers.LifetimeMin = 0.6f;
        embers.LifetimeMax = 1.2f;
        embers.SpeedMin = 0.6f;
        embers.SpeedMax = 1.2f;
        embers.SizeMin = 0.04f;
        embers.SizeMax = 0.08f;
        embers.EndSize = 0.2f;
        embers.StartColor = Color.FromHex("#FFB347");
        embers.StartColor2 = Color.FromHex("#FF5A1F");
        // The end colour has no opacity, so an ember fades out instead of vanishing at once.
        embers.EndColor = Color.FromHex("#FF3D00").WithAlpha(0f);
        embers.Additive = true;
        // A ceiling that is not reached at these settings: 18 embers a second living at most 1.2
        // seconds make about 22 at a time. Raise it if the rate or lifetime grows past that.
        embers.MaxParticles = 60;
    }

    // Still until the player controller asks; then in and back out, every eight seconds.
    private static AnimatorController Zoom(Vector3 forward)
    {
        var c = new AnimatorController("CameraZoom").AddBool(GrillingMeat_PlayerContoller.ZoomInOut);
        c.AddState("Still", 1f).Track(new TransformTrack("", TrackProperty.LocalPosition, new TrackKey(0f, CameraAt)));
        // The camera moves 0.6 along its view by second 4 and is back at second 8. The first and
        // last keys are equal, so the cycle closes without a jump.
        c.AddState(GrillingMeat_PlayerContoller.ZoomInOut, 8f).Track(new TransformTrack("", TrackProperty.LocalPosition,
            new TrackKey(0f, CameraAt), new TrackKey(4f, CameraAt + forward * 0.6f), new TrackKey(8f, CameraAt)));
        // The same constant names both the state and the bool, so the first two arguments are
        // states and the condition reads the parameter.
        c.AddTransition("Still", GrillingMeat_PlayerContoller.ZoomInOut).WhenTrue(GrillingMeat_PlayerContoller.ZoomInOut);
        c.AddTransition(GrillingMeat_PlayerContoller.ZoomInOut, "Still").WhenFalse(GrillingMeat_PlayerContoller.ZoomInOut);
        return c;
    }
}
