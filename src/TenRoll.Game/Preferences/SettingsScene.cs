/*
 * Builds the main screen's gear button and the settings panel, and wires both to one SettingsPanel
 * component. Gear creates that component and returns it; the caller passes it to Panel, which
 * fills in its fields. The two are separate calls so that other parts of the screen can be built
 * between them, under the panel but over the gear.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Preferences;

/// <summary>The gear on the main screen and the settings panel it opens, over everything else of the screen.</summary>
public static class SettingsScene
{
    /// <summary>The gear, in the top-left corner; build it under the screen's popups.</summary>
    public static SettingsPanel Gear(Entity canvas)
    {
        // The component sits on the canvas, not on the panel it shows and hides, so deactivating
        // the panel leaves it running.
        var settings = canvas.Add<SettingsPanel>();
        var gear = UiKit.Button(canvas, "SettingsButton", "", new Vector2(40, -40), new Vector2(130, 130), MainScene.Night.WithAlpha(0.85f),
            settings.Open, 40, new Vector2(0, 1));
        UiKit.Panel(gear.Entity, "Gear", Vector2.Zero, new Vector2(96, 96), Color.White, 0f, null,
            canvas.Host.Resources.Load<Sprite>(SettingsPictures.Gear)).RaycastTarget = false;
        return settings;
    }

    /// <summary>The panel the gear opens, hidden until then.</summary>
    public static void Panel(Entity canvas, SettingsPanel settings)
    {

        var panel = UiKit.Fill(canvas, "SettingsPanel", Color.Black.WithAlpha(0.6f), null, true);
        // The box is 20 smaller than the rim both ways, which leaves a gold border of 10.
        var rim = UiKit.Panel(panel, "Rim", Vector2.Zero, new Vector2(1120, 800), MainScene.Gold, 56f);
        var box = UiKit.Panel(rim.Entity, "Box", Vector2.Zero, new Vector2(1100, 780), MainScene.Night, 48f).Entity;
        UiKit.Label(box, "Title", "SETTINGS", new Vector2(0, 310), new Vector2(800, 110), 84, MainScene.Gold);
        // The row's buttons pass a signed step to this method, which adds it to the stored volume
        // and refreshes the rows.
        settings.music = Volume(box, "Music", "MUSIC", 170, settings.Music);
        settings.effects = Volume(box, "Effects", "EFFECTS", 40, settings.Effects);
        settings.fullScreen = UiKit.Toggle(box, "FullScreenToggle", "Full screen (F11 too)", new Vector2(-40, -90), 900, settings.SetFullScreen);
        settings.reduceFlashes = UiKit.Toggle(box, "ReduceFlashesToggle", "Reduce flashes", new Vector2(-40, -180), 900,
            settings.SetReduceFlashes);
        UiKit.Label(box, "ReduceFlashesNote", "flashes and shakes become a short, soft fade", new Vector2(190, -234),
            new Vector2(800, 44), 30, Color.White.WithAlpha(0.75f), TextAlignment.Left, new Vector2(0, 0.5f)).Outline = false;
        UiKit.Button(box, "SettingsDone", "DONE", new Vector2(0, -310), new Vector2(360, 110), MainScene.Go, settings.Close, 60);
        // The component's OnStart hides the panel through this field, so it has to be set before
        // then; while it is null the panel counts as closed and Open shows nothing.
        settings.panel = panel;
    }

    /// <summary>
    /// Lays out one volume row at height y, from left to right: caption, number, minus, bar, plus.
    /// The bar spans x -100 to 420, between the buttons' edges at -122 and 432, so a wider BarWidth
    /// needs the buttons moved too.
    /// </summary>
    private static VolumeRow Volume(Entity box, string name, string caption, float y, Action<int> change)
    {
        UiKit.Label(box, name + "Caption", caption, new Vector2(56, y), new Vector2(220, 80), 42, Color.White, TextAlignment.Left,
            new Vector2(0, 0.5f));
        var value = UiKit.Label(box, name + "Value", "", new Vector2(-262, y), new Vector2(100, 70), 44, MainScene.Gold);
        // Steps past either end do no harm, since PlayerSettings clamps the volume to 0 to 100.
        UiKit.Button(box, name + "Down", "-", new Vector2(-170, y), new Vector2(96, 96), MainScene.Roll, () => change(-SettingsPanel.Step), 72);
        var bar = UiKit.Panel(box, name + "Bar", new Vector2(160, y), new Vector2(VolumeRow.BarWidth, 44), Color.White.WithAlpha(0.18f), 22f);
        bar.RaycastTarget = false;
        // Pinned to the bar's left middle, because VolumeRow.Show changes only the width: volume
        // 50 makes it 260 wide, filled from the left.
        var fill = UiKit.Panel(bar.Entity, "Fill", Vector2.Zero, new Vector2(VolumeRow.BarWidth, 44), MainScene.Gold, 22f, new Vector2(0, 0.5f));
        fill.RaycastTarget = false;
        UiKit.Button(box, name + "Up", "+", new Vector2(480, y), new Vector2(96, 96), MainScene.Go, () => change(SettingsPanel.Step), 72);
        return new VolumeRow { Fill = fill.Rect!, Value = value };
    }
}
