using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.Mosquito.Content;
using TenRoll.Game.Games.Classic.Scenery;
using TenRoll.Game.Scenes;
using TenRoll.Game.Sounds;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.Mosquito.Scenery;

/// <summary>
/// "Mosquito": a bedroom at night under a hanging lamp, mosquitoes growing out of the air over
/// the rug, and the player's hand that slaps them, leaving a trail where it sweeps.
/// </summary>
public static class MosquitoScene
{
    public const int Target = 32;
    public const float TrailDistance = 2f;

    public static void Build(Scene scene)
    {
        var setup = new ClassicRoundSetup(MosquitoGame.SceneName, "Slap the mosquitoes before they bite!")
        {
            Target = Target,
            Tip = "Touch a mosquito to slap it - striped ones count double",
            Music = SoundRecipes.CalmBed(),
            Clips = [SoundRecipes.Slap("slap-sound"), SoundRecipes.LightSwitch("lightSwitch-sound")],
        };
        var round = ClassicRoundScene.Add<AppManager_Mosquito, MosqouitoSceneChange>(scene, setup);
        ClassicGreyOut.Add(round);
        MosquitoRoom.Build(scene);
        MosquitoLamp.Build(scene);
        MosquitoInsects.Build(scene);
        Hand(scene);
        Buzz(scene, round.Managers);
    }

    private static void Hand(Scene scene)
    {
        var eye = scene.CreateEntity("Main Camera");
        eye.Tag = Camera.MainCameraTag;
        eye.Transform.Position = new Vector3(0f, 1.6f, -3.2f);
        eye.Transform.LocalEulerAngles = new Vector3(4f, 0f, 0f);
        var cam = eye.Add<Camera>();
        cam.FieldOfView = 55f;
        cam.BackgroundColor = Color.FromHex("#0B1026");
        eye.Add<AudioListener>();
        var hand = eye.Add<PlayerController>();
        hand.trailDist = TrailDistance;
        hand.layerMask = scene.Host.Layers.GetMask("Default", PlayerController.InsectsLayer);
        // The first child follows the finger: the trail of the sweeping hand.
        var trail = eye.CreateChild("Trail");
        var line = trail.Add<LineRenderer>();
        line.StartWidth = 0.035f;
        line.EndWidth = 0.002f;
        line.StartColor = Color.White.WithAlpha(0.9f);
        line.EndColor = Color.FromHex("#7FD8FF").WithAlpha(0f);
        var t = trail.Add<TrailRenderer>();
        t.Time = 0.18f;
    }

    // The whine of the room's mosquitoes, low under the music.
    private static void Buzz(Scene scene, Entity managers)
    {
        var buzz = managers.CreateChild("Buzz").Add<AudioSource>();
        buzz.Clip = MosquitoSoundRecipes.Buzz("buzz");
        buzz.Loop = true;
        buzz.Volume = 0.12f;
        buzz.OutputGroup = scene.Host.Audio.Effects;
        buzz.PlayOnEnable = true;
    }
}
