/*
 * Build assembles the grilling round in one pass. The managers come first, because the HUD and the
 * panels, added last, take app, data and ui as arguments. Sound gathers the clips under one sound
 * manager, and Spawner lays the slots over the grate and hands the spawner its meat templates.
 * Target, RoundLength and Look carry the round's numbers and texts into the data manager, the HUD
 * and the panels.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.GrillingMeat.Content;
using TenRoll.Game.Games.Catch.Scenery;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Catch.GrillingMeat.Scenery;

/// <summary>
/// "GrillingMeat": steaks and pork belly on a barbecue; tap a piece to turn it over when the face
/// underneath is done (it pulses and sparkles), before it burns. Thirty seconds, 1500 points.
/// </summary>
public static class GrillingMeatScene
{
    public const int Target = 1500;
    public const int RoundLength = 30;

    /// <summary>The slots, two rows of three across the grate.</summary>
    public static readonly Vector2[] Slots = [new(-1.85f, -0.75f), new(0f, -0.75f), new(1.85f, -0.75f), new(-1.85f, 0.8f), new(0f, 0.8f), new(1.85f, 0.8f)];

    /// <summary>
    /// One set of texts and colour goes to both the HUD and the end panels, so a change here
    /// reaches both.
    /// </summary>
    private static readonly TapRoundLook Look = new(GrillingMeatContent.Hint, "Tap a piece to turn it when it pulses and sparkles!",
        "WELL DONE!", "Not enough meat was grilled in time.", Color.FromHex("#FFB347"));

    public static void Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var managers = scene.CreateEntity("Managers");
        var app = managers.Add<GrillingMeat_AppManager>();
        var data = managers.Add<GrillingMeat_DataManager>();
        // The field starts from the round's target, not from a saved result.
        data.highscore = Target;
        Sound(scene, res);

        var player = GrillingMeatGrill.Player(scene);
        // The mask is made from the same layer name that the piece templates put on their roots.
        // If the two names part, the pieces drop out of the player's mask.
        player.layerMask = scene.Host.Layers.GetMask(GrillingMeat_PlayerContoller.MeatLayer);
        GrillingMeatGrill.Build(scene, res);
        Spawner(scene, res);

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var ui = canvas.Add<GrillingMeat_UIManager>();
        // The HUD call creates the timer and returns it, so data has no timer from here until this
        // line has run.
        data.timer = TapRoundHud.Add<GrillingMeat_AppManager, GrillingMeat_Timer>(canvas, app, data, ui, Look, RoundLength, res);
        TapRoundPanels.Add<GrillingMeat_Transitioner>(canvas, data, ui, Look, app.SceneLoad, res);
    }

    // Slot i is the spawner's child i; a piece lies on it at the height of its own thickness.
    private static void Spawner(Scene scene, ResourceRegistry res)
    {
        var spawner = scene.CreateEntity("MeatSpawn").Add<MeatSpawn>();
        spawner.meats = GrillingMeatPieces.Templates(res);
        // Sized from Slots, so a new slot needs only a new entry there.
        spawner.meatFromPoints = new MeatFromPoint[Slots.Length];
        var y = GrillMeshes.GrateHeight + 0.022f + GrillingMeatPieces.Height / 2f;
        for (var i = 0; i < Slots.Length; i++)
        {
            var slot = spawner.Entity.CreateChild("Slot" + i);
            // A slot's Vector2 is a plan seen from above: its Y becomes the local z. Slot 3,
            // (-1.85, 0.8), lands at (-1.85, y, 0.8).
            slot.Transform.LocalPosition = new Vector3(Slots[i].X, y, Slots[i].Y);
            GrillingMeatMarkers.Slot(slot, res);
            spawner.meatFromPoints[i] = new MeatFromPoint("Slot" + i, slot, null);
        }
    }

    private static void Sound(Scene scene, ResourceRegistry res)
    {
        var root = scene.CreateEntity("SoundManager");
        var sound = root.Add<GrillingMeat_SoundManager>();
        var effects = new (string, AudioClip?)[GrillingMeatContent.Effects.Length];
        for (var i = 0; i < effects.Length; i++)
            effects[i] = (GrillingMeatContent.Effects[i], GrillingMeatContent.Clip(res, GrillingMeatContent.Effects[i]));
        TapRoundSounds.Fill(root, sound,
            [(GrillingMeatContent.Music, GrillingMeatContent.Clip(res, GrillingMeatContent.Music)),
             (GrillingMeatContent.Grilling, GrillingMeatContent.Clip(res, GrillingMeatContent.Grilling))], effects);
        // The grilling sound is listed beside the music above, yet it gets a player of its own.
        sound.grillingBGMPlayer = TapRoundSounds.Player(root, "GrillingBGM", music: true);
    }
}
