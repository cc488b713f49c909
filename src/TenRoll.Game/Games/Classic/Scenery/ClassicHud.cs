/*
 * Builds the three boxes of the top bar and connects them to the round's managers. The Score and
 * Timer components sit on their own boxes; DataManager receives the components and UIManager the
 * box entities. ClassicPanels later reaches both components through DataManager, so this Add has
 * to run before that one.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;
using Timer = TenRoll.Game.Games.Classic.Timer;

namespace TenRoll.Game.Games.Classic.Scenery;

/// <summary>The round's top bar: the score on the left, the clock in the middle, the target on the right.</summary>
public static class ClassicHud
{
    private static readonly Vector2 BoxSize = new(380, 120);

    public static void Add(Entity canvas, DataManager data, UIManager ui, ClassicRoundSetup setup)
    {
        var scoreBox = Box(canvas, "Score", -700, "SCORE");
        var score = scoreBox.Entity.Add<Score>();
        score.highscore = setup.Target;
        score.text_Score = Value(scoreBox.Entity, "ScoreText", "0", Color.White);

        var clockBox = Box(canvas, "Clock", 0, "TIME");
        var timer = clockBox.Entity.Add<Timer>();
        timer.roundLength = setup.RoundLength;
        timer.text_Timer = Value(clockBox.Entity, "ClockText", Flow.ClockText.Format(setup.RoundLength), MainScene.Gold);

        var targetBox = Box(canvas, "Target", 700, "TARGET");
        // The target's label belongs to the Score on the left box, so that one component holds
        // both texts.
        score.text_Highscore = Value(targetBox.Entity, "TargetText", "", Color.White);

        data.scoreManager = score;
        data.timerManager = timer;
        ui.scoreManager = scoreBox.Entity;
        ui.timerManager = clockBox.Entity;
        // UIManager needs whole boxes, since hiding a box hides its caption and value together.
        ui.highscore = targetBox.Entity;
        // Shown when the round starts.
        scoreBox.Entity.SetActive(false);
        clockBox.Entity.SetActive(false);
        targetBox.Entity.SetActive(false);
    }

    private static Image Box(Entity canvas, string name, float x, string caption)
    {
        var box = UiKit.Panel(canvas, name, new Vector2(x, 460), BoxSize, MainScene.Night.WithAlpha(0.85f), 40f);
        // Keeps the bar from catching pointer input meant for the game behind it.
        box.RaycastTarget = false;
        UiKit.Label(box.Entity, "Caption", caption, new Vector2(0, 36), new Vector2(360, 40), 30, MainScene.Gold.WithAlpha(0.9f)).Outline = false;
        return box;
    }

    private static TextLabel Value(Entity box, string name, string text, Color color) =>
        UiKit.Label(box, name, text, new Vector2(0, -14), new Vector2(360, 80), 72, color);
}
