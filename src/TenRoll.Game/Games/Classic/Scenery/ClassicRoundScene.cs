/*
 * Builds the part of a scene that classic games share and returns its pieces as a ClassicRound.
 * Add puts the managers on one entity, gives the sound manager its players, then creates the scene
 * loader and the canvas. The HUD and the panels are added last because they are handed the
 * managers they work with. The game chooses its own app manager and scene change through the type
 * parameters, and everything else that varies comes from the setup.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Flow;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.Classic.Scenery;

/// <summary>
/// Adds the round framework to a classic game's scene: the managers with their sounds, the
/// scene loader, and the canvas with the HUD, the count-down, the end panels and the fireworks,
/// wired as the round expects. The game's builder adds its world and its own components.
/// </summary>
public static class ClassicRoundScene
{
    public static ClassicRound Add<TApp, TChange>(Scene scene, ClassicRoundSetup setup)
        where TApp : AppManager, new()
        where TChange : GameSceneChange, new()
    {
        var managers = scene.CreateEntity("Managers");
        var app = managers.Add<TApp>();
        var data = managers.Add<DataManager>();
        var ui = managers.Add<UIManager>();
        var sound = managers.Add<SoundManager>();
        var change = managers.Add<TChange>();
        AddSounds(scene, managers, sound, setup);
        scene.CreateEntity("SceneLoader").Add<SceneLoader>();

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"), 10);
        var resources = scene.Host.Resources;
        ClassicHud.Add(canvas, data, ui, setup);
        ClassicPanels.Add(canvas, app, data, ui, change, setup, resources);
        return new ClassicRound { App = app, Data = data, Ui = ui, Sound = sound, SceneChange = change, Managers = managers, Canvas = canvas };
    }

    private static void AddSounds(Scene scene, Entity managers, SoundManager sound, ClassicRoundSetup setup)
    {
        var audio = scene.Host.Audio;
        sound.audioMixer = audio.Mixer;
        // Without music no player is made; SoundManager still runs its fades, which only move a
        // mixer level.
        if (setup.Music is { } music)
        {
            var bed = Player(managers, "Music", music, audio.Music);
            bed.Loop = true;
            // The bed has to start itself, because SoundManager holds no reference to this player
            // and never calls Play on it.
            bed.PlayOnEnable = true;
        }
        // No clip is set here: PlaySFX passes one to PlayOneShot on each call.
        sound.sfx = Player(managers, "Sfx", null, audio.Effects);
        sound.countdown = Player(managers, "CountdownSound", SoundRecipes.CountDown("CountDown", 3, 0.8), audio.Effects);
        sound.timer = Player(managers, "WarningSound", SoundRecipes.WarningBeeps("Limit10sec", 10, 1), audio.Effects);
        sound.fail = Player(managers, "FailSound", SoundRecipes.Fail(), audio.Effects);
        sound.success = Player(managers, "SuccessSound", SoundRecipes.Success(), audio.Effects);
        // Copied into a new list, which SoundManager turns into its name table when it starts, so
        // clip names must differ.
        sound.audioClips = [.. setup.Clips];
    }

    private static AudioSource Player(Entity parent, string name, AudioClip? clip, AudioMixerGroup group)
    {
        var source = parent.CreateChild(name).Add<AudioSource>();
        source.Clip = clip;
        source.OutputGroup = group;
        return source;
    }
}
