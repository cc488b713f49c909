using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.ShipWitch.Witch;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.ShipWitch.Scenery;

/// <summary>
/// A timed game's result panels: success with the grade, the medal, score and time used (and the
/// golden glow for the top grade), or failure with the score; each with the ring that counts down
/// to the next game.
/// </summary>
public static class TimedRoundPanels
{
    private static readonly Color Panel = MainScene.Night.WithAlpha(0.9f);

    public static void Add<TSelf, TTimer>(Entity canvas, TimedUIManager<TSelf, TTimer> ui, TimedRoundLook look)
        where TSelf : TimedUIManager<TSelf, TTimer>
        where TTimer : RoundTimer<TTimer>
    {
        var glow = UiKit.Panel(canvas, "FantasticPan", new Vector2(0, 20), new Vector2(1180, 760), MainScene.Gold.WithAlpha(0.8f), 90f);
        glow.RaycastTarget = false;
        UiKit.Label(glow.Entity, "Stars", "FANTASTIC!", new Vector2(0, 330), new Vector2(900, 90), 70, Color.White).Shadow = true;
        glow.Entity.SetActive(false);
        ui.fantasticPan = glow.Entity;

        var success = UiKit.Panel(canvas, "Success", new Vector2(0, 0), new Vector2(1040, 620), Panel, 60f).Entity;
        UiKit.Label(success, "Header", "WELL DONE!", new Vector2(0, 225), new Vector2(960, 110), 96, MainScene.Gold).Shadow = true;
        ui.medalImage = Picture(success, "Medal", new Vector2(-370, 40), new Vector2(190, 190));
        ui.successImage = Picture(success, "Grade", new Vector2(110, 40), new Vector2(640, 200));
        ui.success_scroe = Stat(success, "Score", "SCORE", -330);
        ui.success_timer = Stat(success, "Time", "TIME USED", 10);
        Ring(success, look.Accent);
        success.SetActive(false);
        ui.Success = success;

        var failure = UiKit.Panel(canvas, "Failure", new Vector2(0, 0), new Vector2(1040, 480), Panel, 60f).Entity;
        UiKit.Label(failure, "Header", look.FailureHeader, new Vector2(0, 140), new Vector2(960, 130), 110, MainScene.Roll).Shadow = true;
        ui.failure_score = Stat(failure, "Score", "SCORE", -200, -90);
        Ring(failure, look.Accent, -90);
        failure.SetActive(false);
        ui.Failure = failure;
    }

    private static Image Picture(Entity parent, string name, Vector2 position, Vector2 size)
    {
        var image = UiKit.Panel(parent, name, position, size, Color.White);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }

    private static TextLabel Stat(Entity parent, string name, string caption, float x, float y = -190)
    {
        UiKit.Label(parent, name + "Caption", caption, new Vector2(x, y + 55), new Vector2(320, 50), 36, MainScene.Gold).Outline = false;
        return UiKit.Label(parent, name + "Value", "", new Vector2(x, y - 10), new Vector2(320, 90), 76, Color.White);
    }

    /// <summary>The ring that empties over the five seconds before the next game.</summary>
    private static void Ring(Entity panel, Color accent, float y = -190)
    {
        var ring = HandOffRing.Build(panel, new Vector2(380, y), accent);
        // Pays for the game and hands the play on; once empty it has done its work.
        var countdown = ring.Entity.Add<WitchUISceneOnOff>();
        countdown.onMyOnOff.AddListener(() => countdown.Enabled = false);
    }
}
