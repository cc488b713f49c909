/*
 * Builds the fruit round's overlay on one canvas and stores its parts in the FruitUIManager's
 * fields. The header, title banner, count picture and hint are built hidden, while the home button
 * is left visible and is wired straight to the caller's action. The returned FruitTimer sits on
 * the clock label's entity inside the header, and the manager holds the same timer.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Content;
using TenRoll.Game.Content.Fruit;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Fruit;

namespace TenRoll.Game.Scenes.Fruit;

/// <summary>
/// The fruit round's header (score, target and the clock, which carries the round timer), the
/// home button, and the count-down: the title banner, the pictures 3, 2, 1 and the swipe hint.
/// </summary>
public static class FruitHud
{
    private static readonly Color Panel = MainScene.Night.WithAlpha(0.85f);
    private static readonly Color Accent = Color.FromHex("#FF9F1C");

    public static FruitTimer Add(Entity canvas, FruitUIManager ui, Action home, ResourceRegistry resources)
    {
        // Holds the three boxes, so a single switch shows or hides them together. At 380 wide and
        // 420 apart they leave gaps of 40 and reach ±610, just inside the header's ±620.
        var top = UiKit.Node(canvas, "TopText", new Vector2(0, 455), new Vector2(1240, 150));
        ui.score = Value(Box(top, "Score", -420, "SCORE"), "ScoreText", "0", Color.White);
        ui.totalScore = Value(Box(top, "Target", 0, "TARGET"), "TargetText", "", Accent);
        var clock = Value(Box(top, "Clock", 420, "TIME"), "ClockText", ClockText.Format(30f), MainScene.Gold);
        var timer = clock.Entity.Add<FruitTimer>();
        ui.timer = clock;
        ui.topText = top;
        ui.playTimer = timer;
        top.SetActive(false);

        // The (0, 1) anchor is also the pivot, so the position places the button's top left
        // corner: 40 in from the canvas's left edge and 40 down from its top.
        UiKit.Button(canvas, "HomeButton", "HOME", new Vector2(40, -40), new Vector2(200, 110), MainScene.Roll, home, 48,
            new Vector2(0, 1));

        ui.gameTitle = Picture(canvas, "GameTitle", new Vector2(0, 90), new Vector2(TimedGameTitles.Width, TimedGameTitles.Height),
            resources.Load<Sprite>(FruitContent.Title));
        // Has no sprite yet. The manager receives the image rather than its entity, so the sprite
        // can be set on it as the count runs.
        ui.startCountImg = Picture(canvas, "StartCount", new Vector2(0, 60), new Vector2(320, 320), null);
        ui.tutorial = Hint(canvas, resources);
        return timer;
    }

    private static Entity Box(Entity parent, string name, float x, string caption)
    {
        var box = UiKit.Panel(parent, name, new Vector2(x, 0), new Vector2(380, 130), Panel, 40f);
        box.RaycastTarget = false;
        UiKit.Label(box.Entity, "Caption", caption, new Vector2(0, 40), new Vector2(360, 40), 30, MainScene.Gold.WithAlpha(0.9f)).Outline = false;
        return box.Entity;
    }

    private static TextLabel Value(Entity box, string name, string text, Color color) =>
        UiKit.Label(box, name, text, new Vector2(0, -14), new Vector2(360, 86), 76, color);

    /// <summary>
    /// Preserving the aspect keeps a sprite of another shape from being stretched to the given
    /// size. The image is returned inactive, so its entity must be activated before it shows.
    /// </summary>
    private static Image Picture(Entity canvas, string name, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = UiKit.Panel(canvas, name, position, size, Color.White, 0f, null, sprite);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.Entity.SetActive(false);
        return image;
    }

    /// <summary>
    /// The icon and the text are children of the strip, so activating the strip shows both. The
    /// icon covers x from -560 to -440 and the text from -440 to 560, so they meet without
    /// overlapping.
    /// </summary>
    private static Entity Hint(Entity canvas, ResourceRegistry resources)
    {
        var tip = UiKit.Panel(canvas, "Tutorial", new Vector2(0, -340), new Vector2(1200, 150), Color.White.WithAlpha(0.93f), 60f);
        tip.RaycastTarget = false;
        UiKit.Panel(tip.Entity, "HintIcon", new Vector2(-500, 0), new Vector2(120, 120), Color.White, 0f, null,
            resources.Load<Sprite>(FruitContent.SwipeHint)).RaycastTarget = false;
        UiKit.Label(tip.Entity, "HintText", "Swipe through the fruits to slice them!", new Vector2(60, 0), new Vector2(1000, 130), 50,
            MainScene.Night).Outline = false;
        tip.Entity.SetActive(false);
        return tip.Entity;
    }
}
