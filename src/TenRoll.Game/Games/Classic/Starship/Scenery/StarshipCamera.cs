/*
 * Builds a rig at the ship's position that carries the camera, the star mesh and the dust, and
 * hands CameraMove the ship to keep up with. The camera's poses are local to that rig, so the
 * Animator made here can move the camera without touching the following. Build returns this
 * Animator, and StarshipScene passes it on to the app manager for the end of the round.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Classic.Starship.Content;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Games.Classic.Starship.Scenery;

/// <summary>
/// The camera rig that keeps its distance behind the ship, with the stars and the space dust
/// around it; the camera on it swings round to the ship's side and front at the round's end.
/// </summary>
public static class StarshipCamera
{
    private static readonly Vector3 Behind = new(0f, 4.2f, -11.5f);
    private static readonly Vector3 Looking = new(12f, 0f, 0f);

    public static Animator Build(Scene scene, Entity ship)
    {
        var rig = WorldKit.Node(scene, null, "CameraRig", ship.Transform.Position);
        rig.Add<CameraMove>().ship = ship;
        var eye = WorldKit.Node(scene, rig, "Main Camera", Behind, Looking);
        eye.Tag = Camera.MainCameraTag;
        var camera = eye.Add<Camera>();
        camera.FieldOfView = 60f;
        // The mesh from StarshipRocks.Stars reaches 240 units out and 460 ahead, about 530 from
        // the eye, so a much shorter far clip would cut stars away.
        camera.FarClip = 650f;
        camera.BackgroundColor = Color.FromHex("#05071A");
        eye.Add<AudioListener>();
        var director = eye.Add<Animator>();
        director.Controller = Sequence();

        var starLight = new Material("Stars", Color.White) { Unlit = true };
        var stars = WorldKit.Body(scene, rig, "Stars", StarshipContent.Mesh(scene.Host.Resources, StarshipContent.Stars), starLight, Vector3.Zero);
        stars.Get<MeshRenderer>()!.CastShadows = false;
        Dust(scene, rig);
        return director;
    }

    private static AnimatorController Sequence()
    {
        var c = new AnimatorController("CameraSequence");
        c.AddState("Follow", 1f).Move("", Behind, Behind).Turn("", Looking, Looking);
        // The first keys equal the Follow pose, so the swing begins without a jump. No transition
        // leads here, so the state has to be started by its name.
        c.AddState(AppManager_Starship.CameraSequence, 4f, loop: false)
            .Track(new TransformTrack("", TrackProperty.LocalPosition, new TrackKey(0f, Behind), new TrackKey(1.6f, new Vector3(11f, 3f, -3f)),
                new TrackKey(4f, new Vector3(8f, 1.8f, 9f))))
            .Track(new TransformTrack("", TrackProperty.LocalEulerAngles, new TrackKey(0f, Looking), new TrackKey(1.6f, new Vector3(9f, -60f, 0f)),
                new TrackKey(4f, new Vector3(5f, -140f, 0f))));
        return c;
    }

    // Specks flying past the ship, so the speed shows even in empty space.
    private static void Dust(Scene scene, Entity rig)
    {
        // Turned by 180 degrees, the emitter 90 units ahead sends its specks back towards the
        // ship. At most 45 * 4 = 180 live at once, well under the cap of 300.
        var dust = WorldKit.Particles(scene, rig, "SpaceDust", new Vector3(0f, 0f, 90f), new Vector3(0f, 180f, 0f));
        dust.Shape = ParticleShape.Box;
        dust.BoxSize = new Vector3(70f, 30f, 4f);
        dust.EmissionRate = 45f;
        dust.LifetimeMin = 3f;
        dust.LifetimeMax = 4f;
        dust.SpeedMin = 18f;
        dust.SpeedMax = 26f;
        dust.SizeMin = 0.08f;
        dust.SizeMax = 0.18f;
        dust.StartColor = Color.FromHex("#CFE8FF");
        dust.EndColor = new Color(1f, 1f, 1f, 0.2f);
        dust.MaxParticles = 300;
    }
}
