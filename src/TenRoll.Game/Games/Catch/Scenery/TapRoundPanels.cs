/*
 * Builds the canvas parts a tap round needs once it is over, all hidden at first, and hands them
 * to the managers. Add makes the rays, the success and fail cards and the home button, and stores
 * the result labels in the data manager and the things to show in the UI manager. Panel and
 * Countdown are the steps both cards share; the type parameter picks which game's countdown runs
 * in the ring. Nothing here shows a panel or fills in a score.
 */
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
/// The round's end of a tap game: "Success Screen" (grade, time used, score) and "Fail Screen"
/// (score), each with its result countdown ring directly under it, the golden rays behind a
/// fantastic win, and the home button.
/// </summary>
public static class TapRoundPanels
{
    private static readonly Color Card = MainScene.Night.WithAlpha(0.93f);

    public static void Add<TCountdown>(Entity canvas, CatchDataManager data, CatchUIManager ui, TapRoundLook look, Action home,
        ResourceRegistry resources)
        where TCountdown : CatchTransitioner, new()
    {
        // Made before the cards, so that it lies behind them.
        ui.fantasticPan = Fantastic(canvas, resources);
        var success = Panel(canvas, CatchSoundManager.SuccessPanel, look.ClearTitle, MainScene.Gold);
        var level = UiKit.Panel(success, "Level", new Vector2(0, 95), new Vector2(620, 190), Color.White);
        level.RaycastTarget = false;
        level.PreserveAspect = true;
        ui.Level = level;
        UiKit.Label(success, "TimeCaption", "TIME USED", new Vector2(-200, -60), new Vector2(300, 50), 36, MainScene.Gold);
        // The two value labels, 360 wide and centred at -200 and 200, span -380 to -20 and 20 to
        // 380, so they do not overlap; the text stays empty until a result is written.
        data.SuccessTime = UiKit.Label(success, "SuccessTime", "", new Vector2(-200, -125), new Vector2(360, 90), 76, Color.White);
        UiKit.Label(success, "ScoreCaption", "SCORE", new Vector2(200, -60), new Vector2(300, 50), 36, MainScene.Gold);
        data.SuccessScore = UiKit.Label(success, "SuccessScore", "", new Vector2(200, -125), new Vector2(360, 90), 76, Color.White);
        Countdown<TCountdown>(success);
        ui.endScreen = success;

        var fail = Panel(canvas, CatchSoundManager.FailPanel, LossHeader.TimeUp, MainScene.Roll);
        UiKit.Label(fail, "Note", look.FailNote, new Vector2(0, 90), new Vector2(900, 70), 46, Color.White);
        UiKit.Label(fail, "ScoreCaption", "SCORE", new Vector2(0, -20), new Vector2(300, 50), 36, MainScene.Gold);
        data.FailedScore = UiKit.Label(fail, "FailedScore", "", new Vector2(0, -95), new Vector2(400, 100), 84, Color.White);
        Countdown<TCountdown>(fail);
        ui.failScreen = fail;

        // The offset counts from the canvas corner at (1, 0), hence the negative x that pulls the
        // button inward.
        var button = UiKit.Button(canvas, "HomeButton", "HOME", new Vector2(-50, 50), new Vector2(220, 110), MainScene.Roll, home, 48,
            new Vector2(1, 0));
        button.Entity.SetActive(false);
        ui.HomeBtn = button.Entity;
    }

    /// <summary>
    /// Returns the card's entity already switched off; the caller adds the contents while it is
    /// hidden.
    /// </summary>
    private static Entity Panel(Entity canvas, string name, string title, Color titleColour)
    {
        var panel = UiKit.Panel(canvas, name, new Vector2(0, 20), new Vector2(1000, 640), Card, 56f).Entity;
        UiKit.Label(panel, "Title", title, new Vector2(0, 240), new Vector2(900, 130), 110, titleColour).Shadow = true;
        panel.SetActive(false);
        return panel;
    }

    // The ring sits directly under its panel, whose name picks the end sound; once empty it puts itself away.
    private static void Countdown<TCountdown>(Entity panel) where TCountdown : CatchTransitioner, new()
    {
        // Ring and back are 110 wide with a corner radius of 55, half the side, which makes them
        // circles. Centred at (400, -250) they reach x 455 and y -305, inside the 1000 by 640
        // card, whose edges lie at 500 and -320.
        var back = UiKit.Panel(panel, "RingBack", new Vector2(400, -250), new Vector2(110, 110), Color.White.WithAlpha(0.15f), 55f);
        back.RaycastTarget = false;
        back.Entity.Tag = HandOffRing.Tag;
        var ring = UiKit.Panel(panel, "Countdown", new Vector2(400, -250), new Vector2(110, 110), MainScene.Gold, 55f);
        ring.RaycastTarget = false;
        ring.Entity.Tag = HandOffRing.Tag;
        ring.FillMethod = FillMethod.Radial360;
        var countdown = ring.Entity.Add<TCountdown>();
        // Hides the ring only, not the pale back. Each call captures its own ring, so one card's
        // countdown does not hide the other's.
        countdown.onTransition.AddListener(() => ring.Entity.SetActive(false));
    }

    private static Entity Fantastic(Entity canvas, ResourceRegistry resources)
    {
        var pan = UiKit.Node(canvas, "FantasticPan", new Vector2(0, 20), new Vector2(1400, 1400));
        UiKit.Panel(pan, "Rays", Vector2.Zero, new Vector2(1400, 1400), Color.White, 0f, null, resources.Load<Sprite>(CountdownPictures.Rays))
            .RaycastTarget = false;
        UiKit.Label(pan, "FantasticText", "FANTASTIC!", new Vector2(0, 420), new Vector2(1200, 140), 120, MainScene.Gold).Shadow = true;
        pan.SetActive(false);
        return pan;
    }
}
