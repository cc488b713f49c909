using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Tests.EleventhGame;

/// <summary>"OneClick": a button in the middle of the screen and a result panel that waits hidden.</summary>
internal static class OneClickScene
{
    public const string ButtonName = "OneClickButton";

    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        UiKit.Fill(canvas, "Backdrop", Color.FromHex("#1B1B3A"));
        // The round must exist before the button, which takes its Click method as the handler.
        var round = scene.CreateEntity("OneClickRound").Add<OneClickRound>();
        UiKit.Button(canvas, ButtonName, "CLICK", Vector2.Zero, new Vector2(420, 160), Color.FromHex("#2E86AB"), round.Click);

        var result = UiKit.Node(canvas, "ResultPanel", Vector2.Zero, new Vector2(1920, 1080));
        UiKit.Fill(result, "Dimmer", new Color(0f, 0f, 0f, 0.6f), blocksClicks: true);
        var ring = UiKit.Panel(result, "Countdown", new Vector2(0, -300), new Vector2(160, 160), Color.White, 80f);
        ring.Entity.Add<OneClickCountdown>();
        round.resultPanel = result;
        // Hidden only after the round holds a reference to it, through which End shows it again.
        result.SetActive(false);
    }
}
