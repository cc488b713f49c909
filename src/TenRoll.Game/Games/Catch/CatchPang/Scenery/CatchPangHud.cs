using System.Globalization;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.CatchPang.Content;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Catch.CatchPang.Scenery;

/// <summary>
/// The running round's screen: score, clock and goal along the top, the count-down badges and
/// the throwing hint in the middle, and the red flash that covers everything when an animal strikes.
/// </summary>
public static class CatchPangHud
{
    public const string HowToPlay = "Touch a ball, drag it up and let go to throw it at the animals!";
    private static readonly Vector2 BoxSize = new(380, 120);

    public static void Add(Entity canvas, CatchPang_AppManager app, CatchPang_DataManager data, CatchPang_UIManager ui,
        int roundLength, ResourceRegistry resources)
    {
        var scoreBox = Box(canvas, "ScoreBox", -700, "SCORE");
        ui.score = Value(scoreBox, "Score", "0", Color.White);
        var clockBox = Box(canvas, "ClockBox", 0, "TIME");
        // The clock's label lies over its box, not in it: the box is hidden at the round's end while the
        // clock still has its last step to run (it then reads 30:00), so it is drawn only with the box.
        var clock = UiKit.Label(canvas, "Clock", ClockText.Format(roundLength), new Vector2(0, 446), new Vector2(360, 80), 72, MainScene.Gold);
        ui.time = clock;
        // The clock writes its own label.
        var timer = clock.Entity.Add<CatchPang_Timer>();
        timer.roundLength = roundLength;
        data.levelTimer = timer;
        var goalBox = Box(canvas, "GoalBox", 700, "GOAL");
        Value(goalBox, "Goal", data.highscore.ToString(CultureInfo.InvariantCulture), Color.White);
        ui.timerObj = clockBox;
        LabelWithBox.Tie(clockBox, clock);
        ui.scoreObj = scoreBox;
        ui.highscoreObj = goalBox;

        app.startCount = new Image[4];
        for (var i = 0; i < app.startCount.Length; i++)
        {
            var badge = UiKit.Panel(canvas, "Count" + i, new Vector2(0, 80), new Vector2(360, 360), Color.White, 0f, null,
                resources.Load<Sprite>(CatchPangPictures.CountPrefix + i));
            badge.RaycastTarget = false;
            badge.Entity.SetActive(false);
            app.startCount[i] = badge;
        }
        app.tutorial = Hint(canvas, resources);
    }

    /// <summary>The red flash of a strike: a full-screen tint whose group opacity the player controller drives.</summary>
    public static CanvasGroup Flash(Entity canvas)
    {
        var flash = UiKit.Fill(canvas, "PlayerHit", Color.FromHex("#FF1E1E").WithAlpha(0.55f));
        var group = flash.Add<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        group.Interactable = false;
        return group;
    }

    private static Entity Hint(Entity canvas, ResourceRegistry resources)
    {
        var tip = UiKit.Panel(canvas, "Tutorial", new Vector2(0, -200), new Vector2(1260, 130), Color.White.WithAlpha(0.93f), 60f);
        tip.RaycastTarget = false;
        UiKit.Panel(tip.Entity, "Hand", new Vector2(-560, 0), new Vector2(110, 110), Color.White, 0f, null,
            resources.Load<Sprite>(CatchPangPictures.Hand)).RaycastTarget = false;
        UiKit.Label(tip.Entity, "TipText", HowToPlay, new Vector2(60, 0), new Vector2(1100, 110), 44, MainScene.Night).Outline = false;
        tip.Entity.SetActive(false);
        return tip.Entity;
    }

    private static Entity Box(Entity canvas, string name, float x, string caption)
    {
        var box = UiKit.Panel(canvas, name, new Vector2(x, 460), BoxSize, MainScene.Night.WithAlpha(0.85f), 40f);
        box.RaycastTarget = false;
        UiKit.Label(box.Entity, "Caption", caption, new Vector2(0, 36), new Vector2(360, 40), 30, MainScene.Gold.WithAlpha(0.9f)).Outline = false;
        box.Entity.SetActive(false);
        return box.Entity;
    }

    private static TextLabel Value(Entity box, string name, string text, Color color) =>
        UiKit.Label(box, name, text, new Vector2(0, -14), new Vector2(360, 80), 72, color);
}
