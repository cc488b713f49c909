using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Practice;

/// <summary>
/// The practice round's closing strip along the picture's foot, below every game's own result panel:
/// how it went, Retry and Back.
/// </summary>
public static class PracticeEndPanel
{
    /// <summary>Above the game's canvases, below the ads.</summary>
    public const int SortOrder = 20000;

    public static void Build(Entity root, PracticeRound round)
    {
        var canvas = UiKit.Canvas(root.CreateChild("PracticeCanvas"), SortOrder);
        round.tag = UiKit.Label(canvas, "PracticeTag", "PRACTICE  -  Esc: back to the games", new Vector2(0, -510), new Vector2(900, 50), 32,
            Color.White.WithAlpha(0.85f)).Entity;
        // The lowest result panel (the round framework's) ends 370 below the middle.
        var panel = UiKit.Node(canvas, "PracticeEndPanel", new Vector2(0, -458), new Vector2(1380, 150));
        var box = UiKit.Panel(panel, "Box", Vector2.Zero, new Vector2(1380, 150), MainScene.Gold, 48f);
        UiKit.Panel(box.Entity, "Inner", Vector2.Zero, new Vector2(1364, 134), MainScene.Night, 42f).RaycastTarget = false;
        round.headline = UiKit.Label(box.Entity, "Headline", "", new Vector2(-290, 26), new Vector2(760, 70), 54, MainScene.Gold);
        round.line = UiKit.Label(box.Entity, "Line", "", new Vector2(-290, -36), new Vector2(800, 50), 34, Color.White);
        UiKit.Button(box.Entity, "RetryButton", "RETRY", new Vector2(290, 0), new Vector2(300, 110), MainScene.Go, round.Retry, 56);
        UiKit.Button(box.Entity, "BackButton", "BACK", new Vector2(555, 0), new Vector2(220, 110), MainScene.Roll, round.Back, 50);
        round.panel = panel;
        panel.SetActive(false);
    }
}
