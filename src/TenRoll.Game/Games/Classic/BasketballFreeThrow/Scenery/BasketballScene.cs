/*
 * Builds the free-throw scene through one entry point, Build: the round with its texts and sounds,
 * the court, the rack, the throwing camera, the shot arc and the scoring trigger. One ball mesh
 * serves both the rack and the display ball that the detector drops. BasketballCourt.RimCentre
 * places the arc's ring as well as the trigger, so the two stay together if the hoop moves. The
 * rack must come before Hand, because the ball templates it returns are what the PlayerController
 * on the camera throws.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.Content;
using TenRoll.Game.Games.Classic.Scenery;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;
using TenRoll.Game.Sounds;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow.Scenery;

/// <summary>
/// "Basketball": the free-throw line of an indoor court, balls lying ready on a rack at the
/// player's hands, the hoop ahead; a basket sparkles and drops a ball onto the pile by the pole.
/// </summary>
public static class BasketballScene
{
    public const int Target = 12;
    public const float Strength = 3.83f;

    public static void Build(Scene scene)
    {
        var setup = new ClassicRoundSetup(BasketballGame.SceneName, "Drag a ball and flick it into the hoop!")
        {
            Target = Target,
            Tip = "Touch a ball, drag it up and let go to throw",
            // The rack fills the bottom of the picture: the intro goes up and the numbers and hint
            // sit over the wall between the hoop and the balls.
            IntroY = 415f,
            CountdownAt = new Vector2(0f, 185f),
            TipY = -100f,
            Music = SoundRecipes.UpbeatBed(),
            Clips = [SoundRecipes.Throw("sfx-throw"), SoundRecipes.Bounce("sfx-bounce-2"), SoundRecipes.Swish("sfx-swish")],
        };
        var round = ClassicRoundScene.Add<AppManager, BasketballSceneChange>(scene, setup);
        ClassicGreyOut.Add(round);
        BasketballCourt.Build(scene);
        var ball = BallMeshes.Ball("Basketball", BasketballBalls.Radius);
        var kinds = BasketballBalls.Rack(scene, ball);
        Hand(scene, kinds);
        var arc = ThrowArcKit.Add<ShotArc>(scene, 0.025f, 0.2f);
        // ShotArc compares the ball's centre, at the moment it falls through this height, with the
        // radius set below.
        arc.rimCentre = BasketballCourt.RimCentre;
        // Lit only for a clean basket: the whole ball passes inside the ring.
        arc.rimRadius = BasketballCourt.RimRadius - BasketballBalls.Radius;
        Detector(scene, ball);
    }

    private static void Hand(Scene scene, List<EntityTemplate> kinds)
    {
        var eye = scene.CreateEntity("Main Camera");
        eye.Tag = Camera.MainCameraTag;
        eye.Transform.Position = new Vector3(0f, 1.6f, 0f);
        // A negative pitch tips the view up towards the hoop; the car race's camera uses a
        // positive one to look down.
        eye.Transform.LocalEulerAngles = new Vector3(-10f, 0f, 0f);
        var cam = eye.Add<Camera>();
        cam.FieldOfView = 72f;
        cam.BackgroundColor = Color.FromHex("#1F2E4A");
        eye.Add<AudioListener>();
        var hand = eye.Add<PlayerController>();
        // A layer mask, not a layer index. ShotArc takes the inverse of the same mask as its
        // blockers, so balls don't cut the arc short.
        hand.projectileLayer = scene.Host.Layers.GetMask(Basketball.BallsLayer);
        // ShotArc reads this value back from the hand for its launch velocity, so the drawn arc
        // follows a change of Strength.
        hand.strength = Strength;
        hand.balls = kinds;
    }

    private static void Detector(Scene scene, Mesh ball)
    {
        var basket = scene.CreateEntity("BallDetector");
        // The box is 0.08 high and centred 0.16 under the rim, so it spans 0.12 to 0.20 below the
        // ring. As a trigger it notices a ball without deflecting it.
        basket.Transform.Position = BasketballCourt.RimCentre - new Vector3(0f, 0.16f, 0f);
        var volume = basket.Add<BoxCollider>();
        volume.Size = new Vector3(0.26f, 0.08f, 0.26f);
        volume.IsTrigger = true;
        var splash = basket.Add<GoreSplash>();
        splash.splashForce = 45f;
        splash.splashForceFluctuation = 15f;
        splash.rotationForce = 0.3f;
        splash.rotationForceFluctuation = 0.2f;
        var detector = basket.Add<BallDetector>();
        detector.points = 1f;
        detector.basketball = BasketballBalls.Display(ball);
        detector.scoreParticleEffect = BasketballBalls.BasketSparkle();
        var spawn = scene.CreateEntity("PileSpawn");
        // Shares x and z with the cart below. The cart's walls end at 0.35 + 0.25 = 0.6, so a ball
        // starts 0.6 above their top edge and falls in.
        spawn.Transform.Position = new Vector3(3.6f, 1.2f, 4.5f);
        detector.spawnPoint = spawn.Transform;
        Bin(scene, new Vector3(3.6f, 0f, 4.5f));
    }

    // The cart the display balls drop into: an open box beside the pole.
    private static void Bin(Scene scene, Vector3 at)
    {
        // The entity stays at the origin, since the position is already added into each box of the
        // mesh and the colliders. Moving its transform as well would shift the cart twice.
        var bin = scene.CreateEntity("BallCart");
        var r = bin.Add<MeshRenderer>();
        var wall = Color.FromHex("#2F6F4F");
        r.Mesh = new MeshBuilder()
            .Box(at + new Vector3(0, 0.1f, 0), new Vector3(1.0f, 0.04f, 0.8f), wall)
            .Box(at + new Vector3(-0.5f, 0.35f, 0), new Vector3(0.04f, 0.5f, 0.8f), wall)
            .Box(at + new Vector3(0.5f, 0.35f, 0), new Vector3(0.04f, 0.5f, 0.8f), wall)
            .Box(at + new Vector3(0, 0.35f, -0.4f), new Vector3(1.0f, 0.5f, 0.04f), wall * 1.1f)
            .Box(at + new Vector3(0, 0.35f, 0.4f), new Vector3(1.0f, 0.5f, 0.04f), wall)
            .Build("BallCart");
        r.SharedMaterial = new Material("Cart", Color.White) { Glossiness = 0.4f };
        // Five colliders repeat the five mesh boxes, floor first, then the walls. A single box
        // would close the top and keep balls out. Change a size or offset in both lists, or balls
        // will meet walls that aren't where they are drawn.
        BasketballCourt.Box(bin, at + new Vector3(0, 0.1f, 0), new Vector3(1.0f, 0.04f, 0.8f), 0.2f);
        BasketballCourt.Box(bin, at + new Vector3(-0.5f, 0.35f, 0), new Vector3(0.04f, 0.5f, 0.8f), 0.2f);
        BasketballCourt.Box(bin, at + new Vector3(0.5f, 0.35f, 0), new Vector3(0.04f, 0.5f, 0.8f), 0.2f);
        BasketballCourt.Box(bin, at + new Vector3(0, 0.35f, -0.4f), new Vector3(1.0f, 0.5f, 0.04f), 0.2f);
        BasketballCourt.Box(bin, at + new Vector3(0, 0.35f, 0.4f), new Vector3(1.0f, 0.5f, 0.04f), 0.2f);
    }
}
