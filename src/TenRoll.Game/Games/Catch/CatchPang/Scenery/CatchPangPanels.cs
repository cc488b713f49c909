/*
 * Lays out what the player sees when a round ends and hands the pieces to the managers. Add builds
 * both outcomes up front, all hidden, and stores them in the UI manager's fields or, for the
 * labels of time and score, in the data manager's. Countdown gives each panel its own ring.
 * Nothing here decides between win and loss; showing the right parts is left to whoever holds
 * those fields.
 */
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
/// The round's end: the panels "Success Screen" (medal, grade, time used, score) and "Fail
/// Screen" (score), each with its result countdown ring, the golden burst behind a fantastic
/// win, and the home button.
/// </summary>
public static class CatchPangPanels
{
    private static readonly Color Card = MainScene.Night.WithAlpha(0.93f);

    public static void Add(Entity canvas, CatchPang_AppManager app, CatchPang_DataManager data, CatchPang_UIManager ui,
        ResourceRegistry resources)
    {
        // Made first so that it lies behind the panels, as later children of a canvas are drawn
        // over earlier ones.
        ui.fantasticPan = Fantastic(canvas);
        var success = Panel(canvas, CatchSoundManager.SuccessPanel, "CLEAR!", MainScene.Gold);
        ui.Medal = Picture(success, "Medal", new Vector2(-330, 90), new Vector2(220, 220));
        ui.Level = Picture(success, "Level", new Vector2(120, 100), new Vector2(570, 180));
        UiKit.Label(success, "TimeCaption", "TIME USED", new Vector2(-200, -60), new Vector2(300, 50), 36, MainScene.Gold);
        data.SuccessTime = UiKit.Label(success, "SuccessTime", "", new Vector2(-200, -125), new Vector2(360, 90), 76, Color.White);
        UiKit.Label(success, "ScoreCaption", "SCORE", new Vector2(200, -60), new Vector2(300, 50), 36, MainScene.Gold);
        data.SuccessScore = UiKit.Label(success, "SuccessScore", "", new Vector2(200, -125), new Vector2(360, 90), 76, Color.White);
        Countdown(success);
        ui.endScreen = success;

        var fail = Panel(canvas, CatchSoundManager.FailPanel, LossHeader.TimeUp, MainScene.Roll);
        UiKit.Label(fail, "Note", "The animals got away this time.", new Vector2(0, 90), new Vector2(860, 70), 46, Color.White);
        UiKit.Label(fail, "ScoreCaption", "SCORE", new Vector2(0, -20), new Vector2(300, 50), 36, MainScene.Gold);
        data.FailedScore = UiKit.Label(fail, "FailedScore", "", new Vector2(0, -95), new Vector2(400, 100), 84, Color.White);
        Countdown(fail);
        ui.failScreen = fail;

        // Anchored to the bottom right corner, so the button keeps its place there whatever the
        // canvas's width; a press calls app.SceneLoad.
        var home = UiKit.Button(canvas, "HomeButton", "", new Vector2(-70, 70), new Vector2(140, 140), MainScene.Roll, app.SceneLoad,
            anchor: new Vector2(1, 0));
        UiKit.Panel(home.Entity, "Icon", Vector2.Zero, new Vector2(90, 90), Color.White, 0f, null,
            resources.Load<Sprite>(CatchPangPictures.Home)).RaycastTarget = false;
        home.Entity.SetActive(false);
        ui.HomeBtn = home.Entity;
    }

    private static Entity Panel(Entity canvas, string name, string title, Color titleColour)
    {
        var panel = UiKit.Panel(canvas, name, new Vector2(0, 20), new Vector2(1000, 640), Card, 56f).Entity;
        UiKit.Label(panel, "Title", title, new Vector2(0, 240), new Vector2(900, 130), 110, titleColour).Shadow = true;
        // Children added to the panel after this stay hidden with it until the panel itself is
        // activated.
        panel.SetActive(false);
        return panel;
    }

    private static Image Picture(Entity parent, string name, Vector2 position, Vector2 size)
    {
        var image = UiKit.Panel(parent, name, position, size, Color.White);
        image.RaycastTarget = false;
        // No picture is set here, only a box of the given size; keeping the aspect lets a medal or
        // grade picture of another shape fit in it unstretched.
        image.PreserveAspect = true;
        return image;
    }

    // The countdown ring sits directly under its panel, whose name picks the end sound.
    private static void Countdown(Entity panel)
    {
        // A corner radius of 55, half the side of 110, turns the square into a disc, which the
        // radial fill can then sweep round.
        var ring = UiKit.Panel(panel, "Countdown", new Vector2(400, -250), new Vector2(110, 110), MainScene.Gold, 55f);
        ring.RaycastTarget = false;
        ring.Entity.Tag = HandOffRing.Tag;
        ring.FillMethod = FillMethod.Radial360;
        var countdown = ring.Entity.Add<CatchPang_Transitioner>();
        // Each call captures its own ring, so a finished countdown hides just the ring of its own
        // panel.
        countdown.onTransition.AddListener(() => ring.Entity.SetActive(false));
    }

    private static Entity Fantastic(Entity canvas)
    {
        var burst = UiKit.Node(canvas, "FantasticPanel", new Vector2(0, 20), new Vector2(1500, 900));
        // A bar through the centre shows on both sides, so 12 bars in steps of 15 degrees, from 0
        // to 165, fill the whole circle with 24 rays; a thirteenth would lie on the first.
        for (var i = 0; i < 12; i++)
        {
            var ray = UiKit.Panel(burst, "Ray" + i, Vector2.Zero, new Vector2(80, 1400), MainScene.Gold.WithAlpha(0.28f), 40f);
            ray.RaycastTarget = false;
            ray.Entity.Transform.LocalEulerAngles = new Vector3(0, 0, i * 15f);
        }
        UiKit.Label(burst, "FantasticText", "FANTASTIC!", new Vector2(0, 400), new Vector2(1200, 140), 120, MainScene.Gold).Shadow = true;
        burst.SetActive(false);
        return burst;
    }
}
