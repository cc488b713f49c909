/*
 * Builds the header, home button and count-down pictures under the canvas and stores the parts
 * that change in the fields of FruitUIManager, which later fills and shows them through SetScore,
 * SetTotalScore, OnRoundStart and StartCount. Nothing here runs the round. Add needs an existing
 * FruitUIManager, and its caller uses the returned timer to set the round length and to link it to
 * the data manager.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using static TenRoll.Game.SceneKits.RoundHudParts;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Games.Fruit.FruitSlice.Content;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Scenery;

/// <summary>
/// The fruit round's header (score, target and the clock, which carries the round timer), the
/// home button, and the count-down: the title banner, the pictures 3, 2, 1 and the swipe hint.
/// </summary>
public static class FruitHud
{
    private static readonly Color Accent = Color.FromHex("#FF9F1C");

    public static FruitTimer Add(Entity canvas, FruitUIManager ui, Action home, ResourceRegistry resources)
    {
        var top = UiKit.Node(canvas, "TopText", new Vector2(0, 455), new Vector2(1240, 150));
        ui.score = Value(Box(top, "Score", -420, "SCORE"), "ScoreText", "0", Color.White);
        // The target starts blank and is filled by SetTotalScore, while the score already shows 0.
        ui.totalScore = Value(Box(top, "Target", 0, "TARGET"), "TargetText", "", Accent);
        var clock = Value(Box(top, "Clock", 420, "TIME"), "ClockText", ClockText.Format(30f), MainScene.Gold);
        var timer = clock.Entity.Add<FruitTimer>();
        ui.timer = clock;
        ui.topText = top;
        ui.playTimer = timer;
        // Hidden until OnRoundStart switches topText on, so the header stays out of sight before
        // the round.
        top.SetActive(false);

        UiKit.Button(canvas, "HomeButton", "HOME", new Vector2(40, -40), new Vector2(200, 110), MainScene.Roll, home, 48,
            new Vector2(0, 1));

        ui.gameTitle = Picture(canvas, "GameTitle", new Vector2(0, 90), new Vector2(TimedGameTitles.Width, TimedGameTitles.Height),
            resources.Load<Sprite>(FruitContent.Title));
        ui.startCountImg = Picture(canvas, "StartCount", new Vector2(0, 60), new Vector2(320, 320), null);
        ui.tutorial = Hint(canvas, FruitContent.SwipeHint, "Swipe through the fruits to slice them!", resources);
        return timer;
    }
}
