/*
 * Assembles the boat round in code: managers, sounds, lake, fish, boat, clock and end panels.
 * Build makes the managers first, because later steps bind the game manager's home handler and
 * fill fields of the data and UI managers. Once the scene runs, those managers find each other
 * through their static instance slots, while the clock and the confetti are handed to the data
 * manager here. The wall flag on the ship both stops the clock and picks the header of the failure
 * panel.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Content;
using TenRoll.Game.Games.ShipWitch.Scenery;
using TenRoll.Game.Games.ShipWitch.Ship.Content;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Games.ShipWitch.Ship.Scenery;

/// <summary>
/// "ShipGame": a boat on a walled lake round an island; tilt steers it onto the fish, a wall
/// ends the round. The round's managers, sounds and screens.
/// </summary>
public static class ShipGameScene
{
    /// <summary>
    /// Seven fish at ShipDateManager.FishPoints (1000 each) reach this exactly, and reaching it is
    /// enough, as the score test is &gt;=.
    /// </summary>
    public const int Target = 7000;

    private static readonly TimedRoundLook Look = new(ShipContent.Title, ShipContent.TiltHint,
        "Tilt (Left / Right) to steer onto the fish. Mind the walls!", Color.FromHex("#7FD8FF"), LossHeader.TimeUp);

    public static void Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var game = scene.CreateEntity("GameManager").Add<ShipGameManager>();
        var data = scene.CreateEntity("DataManager").Add<ShipDateManager>();
        data.totalScore = Target;
        Sound(scene, res);

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var ui = canvas.Add<ShipUIManager>();
        ui.startCountTime = 5;
        // Goes after the UI manager exists, because the lake stores its wave effect in
        // ui.waveParticle.
        ShipLake.Build(scene, ui);
        ShipFishing.Build(scene, ui);
        var boat = ShipBoat.Build(scene);
        data.successParticle = Celebration(scene);

        var timer = TimedRoundHud.Add(canvas, ui, Look, game.HomeBtnOnClick, res);
        timer.roundLength = 30;
        // The data manager starts the clock through this field when play begins; left null, the
        // start is skipped silently and the round has no running clock.
        data.playTime = timer;
        TimedRoundPanels.Add(canvas, ui, Look);
        // Top right, beside the score bar, clear of the lake.
        TiltGaugeKit.Add(canvas, new Vector2(785f, 455f), boat.Get<AccelerometerControl>(), 330f);
        // Reads ui.Failure as non-null, so it stays after the panels have been added.
        WallHeader(ui.Failure!);
    }

    // A wall stops the round before the clock runs out; the failure panel says which it was.
    private static void WallHeader(Engine.Core.Entity failure)
    {
        var cause = failure.Add<LossHeader>();
        cause.header = failure.Transform.Find("Header")?.Entity.Get<TextLabel>();
        cause.crashHeader = "HIT THE WALL!";
        // Looks the ship up at each call, so it reports the flag as it stands then; with no live
        // ship it is false.
        cause.crashed = () => ShipCtrl.instance.Live() is { shipCollisionState: true };
    }

    private static void Sound(Scene scene, ResourceRegistry res)
    {
        var entity = scene.CreateEntity("SoundManager");
        entity.Add<AudioSource>();
        var sound = entity.Add<ShipSoundManager>();
        sound.ship_sound = res.Load<AudioClip>(ShipContent.ShipSound);
        sound.eat_sound = res.Load<AudioClip>(ShipContent.EatSound);
        sound.collision_sound = res.Load<AudioClip>(ShipContent.CollisionSound);
        sound.onetwothee_sound = res.Load<AudioClip>(ShipContent.CountInSound);
        sound.failure_sound = res.Load<AudioClip>(ShipContent.FailureSound);
        sound.success_sound = res.Load<AudioClip>(ShipContent.SuccessSound);
        sound.trumpet_sound = res.Load<AudioClip>(ShipContent.TrumpetSound);
        // Music and the time warning get players of their own, so either can be stopped without
        // cutting off the one-shot sounds.
        sound.backgroudAudio = SoundKit.Player(entity, "BGM", res.Load<AudioClip>(ShipContent.Music), music: true);
        sound.timer5Audio = SoundKit.Player(entity, "Timer5", res.Load<AudioClip>(ShipContent.WarningSound), music: false);
    }

    private static Engine.Core.Entity Celebration(Scene scene)
    {
        // At height 12 the camera's line of sight passes about 4.3 south of the centre, so this
        // offset puts the burst nearly in mid-picture. The data manager hides it at the start and
        // shows it when the target is met.
        var confetti = WorldKit.Burst(scene, null, "Confetti", ShipCourse.Centre + new Vector3(0f, 12f, -4f), 220,
            Color.FromHex("#FFD166"), Color.FromHex("#EF476F"));
        confetti.LifetimeMin = 2.5f;
        confetti.LifetimeMax = 3.5f;
        confetti.SpeedMin = 4f;
        confetti.SpeedMax = 10f;
        confetti.SizeMin = 0.3f;
        confetti.SizeMax = 0.5f;
        confetti.Gravity = 0.4f;
        confetti.Additive = false;
        return confetti.Entity;
    }
}
