/*
 * Assembles the whole Ice Tiger scene from code and wires its parts to each other. Build first
 * creates the managers and sounds, then the player, lake and cubs, and last the canvas with HUD,
 * fireworks and end panels. Order matters where a step reads what an earlier one set: the HUD
 * prints data.highscore, and both HUD and panels need the data and UI managers. The links run both
 * ways, since the timer and fireworks made on the canvas are stored back in the data manager.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Games.Catch.IceTiger.Content;
using TenRoll.Game.Games.Catch.Scenery;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Catch.IceTiger.Scenery;

/// <summary>
/// "Ice Tiger": tiger cubs pop out of holes in a frozen lake; tap them with the hammer before they
/// duck back. Thirty seconds, 20000 points to reach; every hit is worth 1000.
/// </summary>
public static class IceTigerScene
{
    public const int Target = 20000;
    public const int RoundLength = 30;
    public const float HammerDamage = 10f;

    private static readonly TapRoundLook Look = new(IceTigerContent.Hint, "Tap the tiger cubs when they pop out of the ice!",
        "NICE HITS!", "The cubs were too quick this time.", Color.FromHex("#7FD8FF"));

    public static void Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var managers = scene.CreateEntity("Managers");
        var app = managers.Add<IceTiger_AppManager>();
        var data = managers.Add<IceTiger_DataManager>();
        // Set before TapRoundHud.Add, which copies it into the GOAL label as text.
        data.highscore = Target;
        data.hammerDamage = HammerDamage;
        data.hitParticle = IceTigerEffects.Hits(res);
        Sound(scene, res);

        var player = IceTigerField.Player(scene);
        // A bit mask for the raycast, whereas the cubs' Layer takes the layer's index.
        player.layerMask = scene.Host.Layers.GetMask(IceTiger_PlayerContoller.CharacterLayer);
        IceTigerField.Build(scene, res);
        IceTigerCubs.Build(scene, res);

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var ui = canvas.Add<IceTiger_UIManager>();
        data.timer = TapRoundHud.Add<IceTiger_AppManager, IceTiger_Timer>(canvas, app, data, ui, Look, RoundLength, res);
        var fireworks = UiKit.Node(canvas, "Fireworks", Vector2.Zero, new Vector2(1920, 1080));
        fireworks.Add<UiFireworks>();
        fireworks.SetActive(false);
        data.fireworks = fireworks;
        // The home button calls SceneLoad, which stops fireworks and music before it loads the
        // main screen.
        TapRoundPanels.Add<IceTiger_Transitioner>(canvas, data, ui, Look, app.SceneLoad, res);
    }

    private static void Sound(Scene scene, ResourceRegistry res)
    {
        var root = scene.CreateEntity("SoundManager");
        var sound = root.Add<IceTiger_SoundManager>();
        var effects = new (string, AudioClip?)[IceTigerContent.Effects.Length];
        // The same string finds the clip and becomes the sound's name in the table.
        for (var i = 0; i < effects.Length; i++) effects[i] = (IceTigerContent.Effects[i], IceTigerContent.Clip(res, IceTigerContent.Effects[i]));
        TapRoundSounds.Fill(root, sound, [(IceTigerContent.Music, IceTigerContent.Clip(res, IceTigerContent.Music))], effects);
    }
}
