/*
 * Builds the round's overlay panels on the canvas and hands them to the managers. Add fills fields
 * of DataManager, AppManager and UIManager, and leaves the intro active while the other panels
 * start hidden. The end of the count-down calls the app's OnRoundStart. After the round, enabling
 * the statistics panel starts its RoundHandOff, which waits and then calls the scene change. The
 * score and timer managers must already be set in DataManager, because Stats adds its labels to
 * them.
 */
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

namespace TenRoll.Game.Games.Classic.Scenery;

/// <summary>
/// The round's panels: the intro with its hint and the count-down at the start; at the end the
/// win panel with its grade ribbon (and the fantastic highlight), or the lose panel, and the
/// statistics with the result countdown that hands the play on; fireworks after a win.
/// </summary>
public static class ClassicPanels
{
    /// <summary>
    /// Shared by the intro, lose and statistics panels, so one change here recolours all three.
    /// </summary>
    private static readonly Color Panel = MainScene.Night.WithAlpha(0.88f);

    public static void Add(Entity canvas, AppManager app, DataManager data, UIManager ui, GameSceneChange change,
        ClassicRoundSetup setup, ResourceRegistry resources)
    {
        var fireworks = UiKit.Node(canvas, "Fireworks", Vector2.Zero, new Vector2(1920, 1080));
        fireworks.Add<UiFireworks>();
        fireworks.SetActive(false);
        data.fireworks = fireworks;

        ui.panel_Intro = Intro(canvas, setup);
        // Made before the count-down panel, which takes it as an argument to show and hide with
        // the count-down.
        var tutorial = Tip(canvas, setup);
        app.countdownPanel = CountdownPanel(canvas, app, tutorial, setup, resources);

        ui.fantasticPan = Fantastic(canvas, resources);
        ui.panel_Win = Win(canvas, ui, resources);
        ui.panel_Lose = Lose(canvas, setup);
        ui.panel_Stats = Stats(canvas, data, change);
    }

    private static Entity Intro(Entity canvas, ClassicRoundSetup setup)
    {
        var card = UiKit.Panel(canvas, "Intro", new Vector2(0, setup.IntroY), new Vector2(1240, 250), Panel, 48f).Entity;
        UiKit.Label(card, "HowToPlay", setup.HowToPlay, new Vector2(0, 40), new Vector2(1160, 110), 54, Color.White);
        // The invariant culture keeps the numbers written the same way whatever the machine's
        // language; a target of 32 reads "Reach 32 points".
        var goal = string.Create(CultureInfo.InvariantCulture, $"Reach {setup.Target} points in {setup.RoundLength} seconds");
        UiKit.Label(card, "Goal", goal, new Vector2(0, -60), new Vector2(1160, 70), 44, MainScene.Gold);
        return card;
    }

    private static Entity Tip(Entity canvas, ClassicRoundSetup setup)
    {
        var tip = UiKit.Panel(canvas, "Tutorial", new Vector2(0, setup.TipY), new Vector2(1100, 100), Color.White.WithAlpha(0.92f), 50f).Entity;
        // An empty tip falls back to the how-to text, so the bar is not left blank. The test reads
        // Length, so a setup must give an empty string and not null.
        UiKit.Label(tip, "TipText", setup.Tip.Length > 0 ? setup.Tip : setup.HowToPlay, Vector2.Zero, new Vector2(1040, 90), 44,
            MainScene.Night).Outline = false;
        tip.SetActive(false);
        return tip;
    }

    private static Entity CountdownPanel(Entity canvas, AppManager app, Entity tutorial, ClassicRoundSetup setup, ResourceRegistry resources)
    {
        // The count-down places itself within its holder: the title in the middle, the numbers below.
        var holder = UiKit.Node(canvas, "CountdownHolder", setup.CountdownAt, new Vector2(1920, 1080));
        var panel = UiKit.Node(holder, "CountdownPanel", Vector2.Zero, new Vector2(1210, 210));
        panel.Add<Image>();
        var countdown = panel.Add<Countdown>();
        countdown.tutorial = tutorial;
        // The title picture comes first and the steps follow in the order of
        // CountdownPictures.Steps. The list is positional, so anything inserted here shifts the
        // later pictures.
        countdown.sprites = [resources.Load<Sprite>(CountdownPictures.TitlePath(setup.SceneName))!];
        foreach (var step in CountdownPictures.Steps) countdown.sprites.Add(resources.Load<Sprite>(CountdownPictures.Prefix + step)!);
        // Two listeners answer the end of the count-down: this one starts the round, the next
        // clears the screen.
        countdown.onComplete.AddListener(app.OnRoundStart);
        countdown.onComplete.AddListener(() =>
        {
            panel.SetActive(false);
            // The tip hangs from the canvas and not from this panel, so hiding the panel would
            // leave it showing.
            tutorial.SetActive(false);
        });
        panel.SetActive(false);
        return panel;
    }

    private static Entity Fantastic(Entity canvas, ResourceRegistry resources)
    {
        var pan = UiKit.Node(canvas, "FantasticPan", new Vector2(0, 240), new Vector2(900, 900));
        UiKit.Panel(pan, "Rays", Vector2.Zero, new Vector2(900, 900), Color.White, 0f, null, resources.Load<Sprite>(CountdownPictures.Rays))
            .RaycastTarget = false;
        var gold = resources.Load<Sprite>(GradeScale.Fantastic.MedalPicture);
        // The rays reach 450 to each side. A medal centred at 470 and 180 wide starts at 380, so
        // each overlaps their edge by 70.
        UiKit.Panel(pan, "MedalLeft", new Vector2(-470, 0), new Vector2(180, 180), Color.White, 0f, null, gold).RaycastTarget = false;
        UiKit.Panel(pan, "MedalRight", new Vector2(470, 0), new Vector2(180, 180), Color.White, 0f, null, gold).RaycastTarget = false;
        pan.SetActive(false);
        return pan;
    }

    private static Entity Win(Entity canvas, UIManager ui, ResourceRegistry resources)
    {
        var win = UiKit.Node(canvas, "WinPanel", new Vector2(0, 250), new Vector2(1000, 400));
        UiKit.Label(win, "Header", "YOU DID IT!", new Vector2(0, 150), new Vector2(1000, 100), 84, MainScene.Gold).Shadow = true;
        // The ribbon starts with the plain clear picture; the graded ones are kept in the
        // collection below.
        var title = UiKit.Panel(win, "Grade", new Vector2(0, -20), new Vector2(646, 204), Color.White, 0f, null,
            resources.Load<Sprite>(GradePictures.Clear));
        title.RaycastTarget = false;
        var titles = title.Entity.Add<AssetCollection>();
        // One title per five seconds of time used: fantastic twice, then excellent, amazing, great, good.
        Grade[] bands = [GradeScale.Fantastic, GradeScale.Fantastic, GradeScale.Excellent, GradeScale.Amazing, GradeScale.Great, GradeScale.Good];
        // A picture's position in the list is its time band, so the order and the doubled first
        // grade both matter. At five seconds a band, 12 seconds used falls at index 2, excellent,
        // and the six entries cover 30 seconds.
        foreach (var grade in bands) titles.assets.Add(resources.Load<Sprite>(grade.GradePicture)!);
        // UIManager gets the collection itself, which sits on the same entity as the ribbon's
        // image.
        ui.titles = titles;
        win.SetActive(false);
        return win;
    }

    private static Entity Lose(Entity canvas, ClassicRoundSetup setup)
    {
        var lose = UiKit.Panel(canvas, "LosePanel", new Vector2(0, 250), new Vector2(1000, 260), Panel, 48f).Entity;
        var header = UiKit.Label(lose, "Header", LossHeader.TimeUp, new Vector2(0, 45), new Vector2(900, 120), 100, MainScene.Roll);
        header.Shadow = true;
        var target = string.Create(CultureInfo.InvariantCulture, $"The target was {setup.Target} points");
        var note = UiKit.Label(lose, "Note", target, new Vector2(0, -65), new Vector2(900, 60), 42, Color.White);
        // The component receives both labels and the time-up note, so it can change the wording
        // for the cause of the loss.
        var cause = lose.Add<LossHeader>();
        cause.header = header;
        cause.note = note;
        cause.timeUpNote = target;
        // A game without a crash header leaves these fields at their defaults, and the panel keeps
        // its time-up texts.
        if (setup.CrashHeader.Length > 0)
        {
            cause.crashHeader = setup.CrashHeader;
            cause.crashNote = setup.CrashNote;
            // A crash stops the round with time still on the clock; the clock itself stops only at 0.
            cause.crashed = () => DataManager.Instance.Live()?.timerManager is { timeLeft: > 0f };
        }
        lose.SetActive(false);
        return lose;
    }

    private static Entity Stats(Entity canvas, DataManager data, GameSceneChange change)
    {
        var stats = UiKit.Panel(canvas, "StatsPanel", new Vector2(0, -230), new Vector2(1000, 280), Panel, 48f).Entity;
        UiKit.Label(stats, "ScoreCaption", "SCORE", new Vector2(-300, 60), new Vector2(300, 60), 40, MainScene.Gold);
        // The score component keeps this label so that the final score can be written into it; it
        // stays empty until then. ClassicHud.Add must have set scoreManager, or this line throws.
        data.scoreManager!.text_RoundEndScore = UiKit.Label(stats, "ScoreValue", "", new Vector2(-300, -20), new Vector2(300, 100), 80, Color.White);
        UiKit.Label(stats, "TimeCaption", "TIME USED", new Vector2(60, 60), new Vector2(340, 60), 40, MainScene.Gold);
        // The same holds for the timer and its label for the time used.
        data.timerManager!.text_RoundEndTime = UiKit.Label(stats, "TimeValue", "", new Vector2(60, -20), new Vector2(340, 100), 80, Color.White);

        HandOffRing.Build(stats, new Vector2(360, 0), MainScene.Go).Entity.Add<Transitioner>();
        // The delay stays at its default of 5 seconds. The wait begins in OnEnable, so showing the
        // panel is what sets the hand-off going, and enabling it again would start another wait.
        stats.Add<RoundHandOff>().sceneChange = change;
        stats.SetActive(false);
        return stats;
    }
}
