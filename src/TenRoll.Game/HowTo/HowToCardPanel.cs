/*
 * Lays out a how-to-play card on a canvas of its own and returns what HowToCards needs to read the
 * box and take the card down. Positions count from the card's middle: title, goal, aim and control
 * lines hang from the top edge, while the tick box and PLAY stand on the bottom edge. Line draws
 * one control and leaves the key caps to Keys.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.HowTo;

/// <summary>Builds a game's how-to-play card over its scene: the title, the goal, a line per control with its picture, and PLAY.</summary>
public static class HowToCardPanel
{
    /// <summary>Over the game and the practice strip, under the ads.</summary>
    public const int SortOrder = 25000;

    // A control line: its picture in a column on the left, its words from there on.
    private const int MaxLines = 3;
    private const float LineWidth = 1300f;
    private const float LineHeight = 118f;
    private const float LineStep = 130f;
    private const float PictureX = -410f;
    private const float WordsFromLeft = 500f;

    /// <summary>
    /// The game must have a HowTo; HowToCards turns away games without one before it calls this.
    /// </summary>
    public static HowToCard Build(Scene scene, GameModule game, string goal, Action play)
    {
        var resources = scene.Host.Resources;
        var root = UiKit.Canvas(scene.CreateEntity(HowToCard.EntityName), SortOrder);
        var dim = UiKit.Fill(root, "Dim", Color.Black.WithAlpha(0.72f), null, true);
        // The card is as tall as its control lines need, so a game of one control shows no empty room.
        var controls = game.HowTo!.Controls;
        var lines = Math.Min(controls.Length, MaxLines);
        // Three lines give 920, two 790 and one 660. Taking off a full step per missing line keeps
        // the gap between the last line and PLAY at 31. Controls after the third are not drawn.
        var height = 920f - (MaxLines - lines) * LineStep;
        var top = height / 2f;
        var bottom = -top;
        // The rim is 20 larger than the box both ways, which leaves a gold edge of 10 on each
        // side.
        var rim = UiKit.Panel(dim, "Rim", Vector2.Zero, new Vector2(1420, height), MainScene.Gold, 60f);
        var box = UiKit.Panel(rim.Entity, "Box", Vector2.Zero, new Vector2(1400, height - 20f), MainScene.Night, 52f).Entity;
        UiKit.Panel(box, "GameTitle", new Vector2(0, top - 95), new Vector2(480, 120), Color.White, 0f, null,
            resources.Load<Sprite>(EndManager.TitlePrefix + game.Id)).RaycastTarget = false;
        UiKit.Label(box, "HowToCaption", "HOW TO PLAY", new Vector2(0, top - 178), new Vector2(800, 50), 34, Color.White.WithAlpha(0.8f)).Outline = false;
        UiKit.Label(box, "Goal", goal, new Vector2(0, top - 238), new Vector2(1300, 80), 62, MainScene.Gold).Shadow = true;
        UiKit.Label(box, "Aim", game.HowTo.Aim, new Vector2(0, top - 308), new Vector2(1300, 56), 40, Color.White);

        for (var i = 0; i < lines; i++) Line(box, resources, controls[i], top - 410 - i * LineStep, i);

        var toggle = UiKit.Toggle(box, "DontShowAgain", "Don't show again", new Vector2(-360, bottom + 92), 560, _ => { });
        // Ticked from the start, so PLAY with the box untouched stores the setting that hides this
        // card next time. The callback is empty because HowToCards reads IsOn when PLAY is
        // pressed.
        toggle.IsOn = true;
        UiKit.Button(box, "HowToPlayButton", "PLAY", new Vector2(380, bottom + 100), new Vector2(400, 120), MainScene.Go, play, 72);
        UiKit.Label(box, "Keys", "Enter: play  -  Esc: back", new Vector2(380, bottom + 32), new Vector2(500, 34), 26, Color.White.WithAlpha(0.6f))
            .Outline = false;
        return new HowToCard { Game = game, Root = root, DontShowAgain = toggle };
    }

    private static void Line(Entity box, Engine.Resources.ResourceRegistry resources, HowToControl control, float y, int index)
    {
        var line = UiKit.Panel(box, "Control" + index, new Vector2(0, y), new Vector2(LineWidth, LineHeight), Color.White.WithAlpha(0.06f), 30f);
        line.RaycastTarget = false;
        // HowToPictures registers pictures for the mouse inputs only, so keys have to be drawn as
        // caps.
        if (control.Input == HowToInput.Keys) Keys(line.Entity, control.Keys);
        else
        {
            UiKit.Panel(line.Entity, "Mouse", new Vector2(PictureX, 0), new Vector2(150, 150), Color.White, 0f, null,
                resources.Load<Sprite>(HowToPictures.PathOf(control.Input))).RaycastTarget = false;
        }
        // 1300 - 500 - 30 leaves 770 for the words and 30 free at the line's right end.
        UiKit.Label(line.Entity, "Words", control.Words, new Vector2(WordsFromLeft, 0), new Vector2(LineWidth - WordsFromLeft - 30f, 100), 36, Color.White,
            TextAlignment.Left, new Vector2(0, 0.5f));
    }

    // Key caps side by side in the picture column, a wide one for a long name.
    private static void Keys(Entity line, string[] keys)
    {
        const float gap = 12f;
        var widths = keys.Select(k => 44f + 18f * k.Length).ToArray();
        var total = widths.Sum() + gap * (keys.Length - 1);
        // Centres the row on the picture column. Space, F and J are 134, 62 and 62 wide, 282 with
        // two gaps, so the row runs from -551 to -269. A row wider than 480 would pass the line's
        // left edge.
        var x = PictureX - total / 2f;
        for (var i = 0; i < keys.Length; i++)
        {
            // x is the cap's left edge but a panel is placed by its middle, hence the half width.
            var cap = UiKit.Panel(line, "Key" + keys[i], new Vector2(x + widths[i] / 2f, 0), new Vector2(widths[i], 76), Color.FromHex("#F4F1FA"), 14f);
            cap.RaycastTarget = false;
            UiKit.Label(cap.Entity, "Cap", keys[i], new Vector2(0, -3), new Vector2(widths[i], 70), 30, MainScene.Night).Outline = false;
            x += widths[i] + gap;
        }
    }
}
