using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Practice;

/// <summary>The practice round's closing strip: how it went, Retry and Back, over the game's own result panel.</summary>
public static class PracticeEndPanel
{
    /// <summary>Above the game's canvases, below the ads.</summary>
    public const int SortOrder = 20000;

    public static void Build(Entity root, PracticeRound round)
    {
        var canvas = UiKit.Canvas(root.CreateChild("PracticeCanvas"), SortOrder);
        UiKit.Label(canvas, "PracticeTag", "PRACTICE  -  Esc: back to the games", new Vector2(0, -510), new Vector2(900, 50), 32,
            Color.White.WithAlpha(0.85f));
        var panel = UiKit.Node(canvas, "PracticeEndPanel", new Vector2(0, -390), new Vector2(1500, 230));
        var box = UiKit.Panel(panel, "Box", Vector2.Zero, new Vector2(1500, 230), MainScene.Gold, 56f);
        UiKit.Panel(box.Entity, "Inner", Vector2.Zero, new Vector2(1484, 214), MainScene.Night, 50f).RaycastTarget = false;
        round.headline = UiKit.Label(box.Entity, "Headline", "", new Vector2(-300, 40), new Vector2(800, 90), 64, MainScene.Gold);
        round.line = UiKit.Label(box.Entity, "Line", "", new Vector2(-300, -50), new Vector2(840, 60), 38, Color.White);
        UiKit.Button(box.Entity, "RetryButton", "RETRY", new Vector2(330, 0), new Vector2(300, 130), MainScene.Go, round.Retry, 60);
        UiKit.Button(box.Entity, "BackButton", "BACK", new Vector2(600, 0), new Vector2(220, 130), MainScene.Roll, round.Back, 52);
        round.panel = panel;
        panel.SetActive(false);
    }
}
