/*
 * Builds the header, home button and count-in pictures of a timed game under one canvas. Each part
 * the UI manager needs later goes straight into one of its fields, so the manager never has to
 * look them up by name. The round's timer component is created here too, on the clock's own label,
 * and is both stored in ui.playTimer and returned to the caller.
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
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.ShipWitch.Scenery;

/// <summary>
/// A timed game's header (score, target and the round clock, which carries the timer), the
/// home button, and the count-in: the title banner, the pictures 3, 2, 1 and the hint.
/// </summary>
public static class TimedRoundHud
{

    public static TTimer Add<TSelf, TTimer>(Entity canvas, TimedUIManager<TSelf, TTimer> ui, TimedRoundLook look, Action home,
        ResourceRegistry resources)
        where TSelf : TimedUIManager<TSelf, TTimer>
        where TTimer : RoundTimer<TTimer>, new()
    {
        var top = UiKit.Node(canvas, "TopText", new Vector2(0, 455), new Vector2(1240, 150));
        var scoreBox = Box(top, "Score", -420, "SCORE");
        ui.score = Value(scoreBox, "ScoreText", "0", Color.White);
        var targetBox = Box(top, "Target", 0, "TARGET");
        ui.totalScore = Value(targetBox, "TargetText", "", look.Accent);
        var clockBox = Box(top, "Clock", 420, "TIME");
        var clock = Value(clockBox, "ClockText", ClockText.Format(30f), MainScene.Gold);
        // The timer has to sit on the label's entity, because RoundTimer.OnCreate finds the text
        // it writes with Entity.Get<TextLabel>().
        var timer = clock.Entity.Add<TTimer>();
        ui.topText = top;
        ui.playTimer = timer;
        // Score, target and clock are all children of this node, so one call hides them together;
        // ui.topText is the handle for showing them again.
        top.SetActive(false);

        UiKit.Button(canvas, "HomeButton", "HOME", new Vector2(40, -40), new Vector2(200, 110), MainScene.Roll, home, 48,
            new Vector2(0, 1));

        ui.gameTitle = Picture(canvas, "GameTitle", new Vector2(0, 90), new Vector2(TimedGameTitles.Width, TimedGameTitles.Height),
            resources.Load<Sprite>(look.TitlePicture));
        ui.startCountImg = Picture(canvas, "StartCount", new Vector2(0, 60), new Vector2(320, 320), null);
        ui.tutorial = Hint(canvas, look.HintPicture, look.HintText, resources);
        return timer;
    }
}
