using System.Globalization;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Catch.Scenery;

/// <summary>
/// The running round's screen of a tap game: score, clock (which carries the round's timer) and
/// goal along the top; the count-down pictures 3, 2, 1, GO and the hint in the middle.
/// </summary>
public static class TapRoundHud
{
    private static readonly Vector2 BoxSize = new(380, 120);

    public static TTimer Add<TApp, TTimer>(Entity canvas, TApp app, CatchDataManager data, CatchUIManager ui, TapRoundLook look,
        int roundLength, ResourceRegistry resources)
        where TApp : CatchAppManager<TApp>
        where TTimer : CatchTimer, new()
    {
        var scoreBox = Box(canvas, "ScoreBox", -700, "SCORE");
        ui.score = Value(scoreBox, "Score", "0", Color.White);
        var clockBox = Box(canvas, "ClockBox", 0, "TIME");
        // The clock's label lies over its box, not in it: the box is hidden at the round's end while the
        // clock still has its last step to run, so it is drawn only with the box.
        var clock = UiKit.Label(canvas, "Clock", ClockText.Format(roundLength), new Vector2(0, 446), new Vector2(360, 80), 72, MainScene.Gold);
        ui.time = clock;
        // The clock writes its own label.
        var timer = clock.Entity.Add<TTimer>();
        timer.roundLength = roundLength;
        var goalBox = Box(canvas, "GoalBox", 700, "GOAL");
        Value(goalBox, "Goal", data.highscore.ToString(CultureInfo.InvariantCulture), look.Accent);
        ui.timerObj = clockBox;
        LabelWithBox.Tie(clockBox, clock);
        ui.scoreObj = scoreBox;
        ui.highscoreObj = goalBox;

        // Shown from the last to the first: 3, 2, 1, then GO.
        app.startCount = new Image[4];
        app.startCount[0] = Picture(canvas, "CountGO", new Vector2(460, 190), resources.Load<Sprite>(CountdownPictures.Prefix + "GO"));
        for (var n = 1; n <= 3; n++)
            app.startCount[n] = Picture(canvas, "Count" + n, new Vector2(300, 300), resources.Load<Sprite>(CountPictures.Prefix + n));
        app.tutorial = Hint(canvas, look, resources);
        return timer;
    }

    private static Image Picture(Entity canvas, string name, Vector2 size, Sprite? sprite)
    {
        var image = UiKit.Panel(canvas, name, new Vector2(0, 90), size, Color.White, 0f, null, sprite);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.Entity.SetActive(false);
        return image;
    }

    private static Entity Hint(Entity canvas, TapRoundLook look, ResourceRegistry resources)
    {
        var tip = UiKit.Panel(canvas, "Tutorial", new Vector2(0, -300), new Vector2(1260, 140), Color.White.WithAlpha(0.93f), 60f);
        tip.RaycastTarget = false;
        UiKit.Panel(tip.Entity, "HintIcon", new Vector2(-540, 0), new Vector2(120, 120), Color.White, 0f, null,
            resources.Load<Sprite>(look.HintPicture)).RaycastTarget = false;
        UiKit.Label(tip.Entity, "HintText", look.HintText, new Vector2(70, 0), new Vector2(1080, 120), 48, MainScene.Night).Outline = false;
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
