/*
 * Assembles the playable scene in one pass: managers and sound first, then the world, then the
 * canvas. The order follows the references: the juice spray goes into the fruit templates and
 * those into the spawner, the HUD needs the app manager's home handler and the UI manager, and the
 * end screens write into both the UI and the data manager. Build only wires these parts; the
 * components it adds run the round.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Games.Fruit.FruitSlice.Content;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Scenery;

/// <summary>
/// "Fruit Slice": fruits are thrown up in front of a kitchen wall and the blade follows the
/// pointer through them; the round's managers, sounds and screens.
/// </summary>
public static class FruitSliceScene
{
    public const int Target = 3000;
    /// <summary>
    /// Build hands this to the timer, but FruitHud writes its own 30 as the clock's first text, so
    /// a new length has to be changed there too.
    /// </summary>
    public const int RoundLength = 30;

    public static void Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var managers = scene.CreateEntity("Managers");
        var app = managers.Add<AppManager_FruitSlice>();
        var data = managers.Add<FruitDataManager>();
        data.highscore = Target;
        data.scoreCostOnGettingHit = 100;
        Sound(scene, res);

        var cam = FruitWorld.Camera(scene);
        FruitWorld.Wall(scene, res);
        var spray = FruitTemplates.Spray(scene.CreateEntity("JuiceSpray"));
        app.fruitSpawner = FruitWorld.Spawner(scene, FruitTemplates.All(res, spray));
        FruitWorld.Blade(scene, cam);

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var ui = canvas.Add<FruitUIManager>();
        ui.startCountTime = 5;
        ui.endCountTime = 1;
        var timer = FruitHud.Add(canvas, ui, app.HomeBtnOnClick, res);
        timer.roundLength = RoundLength;
        data.levelTimer = timer;
        // Added after the HUD so that the end screens come later on the canvas and draw over it;
        // FruitScreens relies on the same order for its fireworks.
        FruitScreens.Add(canvas, ui, data);
    }

    private static void Sound(Scene scene, ResourceRegistry res)
    {
        var entity = scene.CreateEntity("SoundManager");
        entity.Add<AudioSource>().OutputGroup = scene.Host.Audio.Effects;
        var sound = entity.Add<FruitSoundManager>();
        sound.fly_sound = Clips(res, FruitContent.Fly);
        sound.touch_sound = Clips(res, FruitContent.Touch);
        sound.failure_sound = res.Load<AudioClip>(FruitContent.Failure);
        sound.success_sound = res.Load<AudioClip>(FruitContent.Success);
        sound.trumpet_sound = res.Load<AudioClip>(FruitContent.Trumpet);
        sound.onetwo_soung = res.Load<AudioClip>(FruitContent.CountIn);
        sound.bgmAudio = SoundKit.Player(entity, "BGM", res.Load<AudioClip>(FruitContent.Music), music: true);
        sound.timer5Audio = SoundKit.Player(entity, "Timer5", res.Load<AudioClip>(FruitContent.Warning), music: false);
    }

    private static AudioClip[] Clips(ResourceRegistry res, string[] paths)
    {
        // Slot i holds the clip of paths[i]; an empty list gives an empty array.
        var clips = new AudioClip[paths.Length];
        for (var i = 0; i < paths.Length; i++) clips[i] = res.Load<AudioClip>(paths[i])!;
        return clips;
    }
}
