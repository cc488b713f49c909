using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Scenery;

/// <summary>
/// The fruit round's end screens: success with the grade, score and time used (and the golden
/// glow for the top grade), or failure with the score; each with the ring that counts down to
/// the next game. Fireworks behind a win.
/// </summary>
public static class FruitScreens
{
    private static readonly Color Panel = MainScene.Night.WithAlpha(0.9f);
    private static readonly Color Accent = Color.FromHex("#FF9F1C");

    public static void Add(Entity canvas, FruitUIManager ui, FruitDataManager data)
    {
        // Behind the panels, so the sparks never cover the grade or the time.
        var fireworks = UiKit.Node(canvas, "Fireworks", Vector2.Zero, new Vector2(1920, 1080));
        fireworks.Add<UiFireworks>();
        fireworks.SetActive(false);
        data.fireworks = fireworks;

        var glow = UiKit.Panel(canvas, "FantasticPan", new Vector2(0, 20), new Vector2(1180, 760), MainScene.Gold.WithAlpha(0.45f), 90f);
        glow.RaycastTarget = false;
        UiKit.Label(glow.Entity, "Stars", "FANTASTIC!", new Vector2(0, 330), new Vector2(900, 90), 70, Color.White).Shadow = true;
        glow.Entity.SetActive(false);
        ui.fantasticPan = glow.Entity;

        var success = UiKit.Panel(canvas, "SuccessScene", Vector2.Zero, new Vector2(1040, 620), Panel, 60f).Entity;
        UiKit.Label(success, "Header", "JUICY!", new Vector2(0, 225), new Vector2(960, 110), 100, MainScene.Gold).Shadow = true;
        var grade = UiKit.Panel(success, "Grade", new Vector2(0, 40), new Vector2(640, 200), Color.White);
        grade.RaycastTarget = false;
        grade.PreserveAspect = true;
        ui.successImage = grade;
        ui.success_scroe = Stat(success, "Score", "SCORE", -330);
        ui.success_timer = Stat(success, "Time", "TIME USED", 10);
        Ring(success);
        success.SetActive(false);
        ui.successScene = success;

        var failure = UiKit.Panel(canvas, "FailureScene", Vector2.Zero, new Vector2(1040, 480), Panel, 60f).Entity;
        UiKit.Label(failure, "Header", LossHeader.TimeUp, new Vector2(0, 140), new Vector2(960, 130), 110, MainScene.Roll).Shadow = true;
        ui.failure_score = Stat(failure, "Score", "SCORE", -200, -90);
        Ring(failure, -90);
        failure.SetActive(false);
        ui.failureScrene = failure;

    }

    private static TextLabel Stat(Entity parent, string name, string caption, float x, float y = -190)
    {
        UiKit.Label(parent, name + "Caption", caption, new Vector2(x, y + 55), new Vector2(320, 50), 36, MainScene.Gold).Outline = false;
        return UiKit.Label(parent, name + "Value", "", new Vector2(x, y - 10), new Vector2(320, 90), 76, Color.White);
    }

    /// <summary>The ring that empties over the five seconds before the next game; it pays for the game as it shows.</summary>
    private static void Ring(Entity panel, float y = -190)
    {
        HandOffRing.Build(panel, new Vector2(380, y), Accent).Entity.Add<Transitioner>();
    }
}
