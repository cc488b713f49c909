/*
 * Assembles the witch round: managers, sounds, room, effects, header and end panels. Order matters
 * in Build, because the room and the effects fill fields of the ui manager, and the header's timer
 * has to exist before the data manager can hold it. At run time the managers find one another
 * through their static instances, while scene objects reach them through the fields set here.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Content;
using TenRoll.Game.Games.ShipWitch.Scenery;
using TenRoll.Game.Games.ShipWitch.Witch.Content;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Games.ShipWitch.Witch.Scenery;

/// <summary>
/// "WitchGame": the witch at her cauldron in a night room; every tap stokes the brew, and the
/// fire, bubbles, smoke and spiders follow the score. The round's managers, sounds and screens.
/// </summary>
public static class WitchGameScene
{
    /// <summary>
    /// At 100 points a tap this takes 150 taps, or five a second through a 30-second round.
    /// </summary>
    public const int Target = 15000;

    private static readonly TimedRoundLook Look = new(WitchContent.Title, WitchContent.TapHint,
        "Tap anywhere, as fast as you can!", Color.FromHex("#B8FF70"), LossHeader.TimeUp);

    public static void Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var game = scene.CreateEntity("GameManager").Add<WitchGameManager>();
        var data = scene.CreateEntity("DataManager").Add<WitchDataManager>();
        data.totalScroe = Target;
        Sound(scene, res);

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var ui = canvas.Add<WitchUIManager>();
        ui.startCountTime = 5;
        WitchRoom.Build(scene, ui);
        data.successParticle = WitchEffects.Build(scene, ui);

        var timer = TimedRoundHud.Add(canvas, ui, Look, game.HomeBtnOnClick, res);
        // Has to equal RoundSeconds in TimedUIManager, which turns time left into time taken; with
        // 40 here, a win with 35 left would show -5 seconds.
        timer.roundLength = 30;
        data.playTime = timer;
        TimedRoundPanels.Add(canvas, ui, Look);
    }

    private static void Sound(Scene scene, ResourceRegistry res)
    {
        var entity = scene.CreateEntity("SoundManager");
        // One-shots play through the AudioSource on this same entity, where FindOwnPlayer looks
        // for it; without it OneShot does nothing.
        entity.Add<AudioSource>();
        var sound = entity.Add<WitchSoundManager>();
        sound.score_sound = res.Load<AudioClip>(WitchContent.ScoreSound);
        sound.death_sound = res.Load<AudioClip>(WitchContent.DeathSound);
        sound.bubble_sound = res.Load<AudioClip>(WitchContent.BubbleSound);
        sound.wtich_sound = res.Load<AudioClip>(WitchContent.VoiceSound);
        sound.failure_sound = res.Load<AudioClip>(WitchContent.FailureSound);
        sound.success_sound = res.Load<AudioClip>(WitchContent.SuccessSound);
        sound.trumpet_sound = res.Load<AudioClip>(WitchContent.TrumpetSound);
        sound.onetwo_soung = res.Load<AudioClip>(WitchContent.CountInSound);
        sound.bgmAudio = SoundKit.Player(entity, "BGM", res.Load<AudioClip>(WitchContent.Music), music: true);
        // Created without a clip, unlike its neighbours; the bubbling clip is kept in
        // sound.bubble_sound above.
        sound.bubbleAudio = SoundKit.Player(entity, "Bubble", null, music: false);
        sound.timer5Audio = SoundKit.Player(entity, "Timer5", res.Load<AudioClip>(WitchContent.WarningSound), music: false);
    }
}
