/*
 * Builds the records screen's fixed parts and gives a RecordsScreen on the canvas the ones it has
 * to fill. Build takes each row's place and the common scale from TwoColumnRows, Row makes the
 * pieces, and the resulting RecordsRow goes into screen.rows. RecordsScreen.OnStart then writes
 * the bests, medals, tallies and plots into those rows, so they must all be added before it runs.
 * Legend explains the plot's marks.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Records;

/// <summary>The records screen's scene: a row per game in two columns, as on the results, and the way home.</summary>
public static class RecordsScene
{
    public const string Name = "Records";

    /// <summary>
    /// Row places its pieces from the row's centre, so they have 450 to either side; the plot's
    /// ground reaches 428 on the right.
    /// </summary>
    private static readonly Vector2 RowSize = new(900, 140);

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var games = GameCatalogue.Of(scene.Host).All;
        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var screen = canvas.Add<RecordsScreen>();
        UiKit.Fill(canvas, "Background", Color.White, resources.Load<Sprite>(MainContent.Background));
        UiKit.Label(canvas, "Title", "RECORDS", new Vector2(0, 470), new Vector2(1000, 120), 100, MainScene.Gold).Shadow = true;
        // The 20 is written out here, while the plot takes its count from RoundsPlot.Rounds;
        // change both together.
        UiKit.Label(canvas, "Subtitle", "Best time, rounds played and won, and the last 20 rounds (seconds taken: lower is better)",
            new Vector2(0, 395), new Vector2(1800, 50), 34, Color.White);

        var columns = new TwoColumnRows(games.Count);
        for (var i = 0; i < games.Count; i++)
        {
            var row = Row(canvas, games[i], columns.At(i, -20f), resources.Load<Sprite>(EndManager.TitlePrefix + games[i].Id), out var root);
            // The scale goes on the row's root, so the title, figures and plot shrink together and
            // the offsets in Row stay valid at any number of games.
            root.Transform.LocalScale = new Vector3(columns.Scale, columns.Scale, 1f);
            screen.rows.Add(row);
        }

        UiKit.Button(canvas, "RecordsBackButton", "BACK", new Vector2(-300, -478), new Vector2(380, 110), MainScene.Roll, screen.Home, 60);
        Legend(canvas, new Vector2(300, -478));
    }

    /// <summary>
    /// The root is handed out separately because RecordsRow does not keep it and Build still has to
    /// scale it.
    /// </summary>
    private static RecordsRow Row(Entity canvas, GameModule game, Vector2 position, Sprite? title, out Entity root)
    {
        var row = UiKit.Panel(canvas, "Record" + game.Id, position, RowSize, MainScene.Night.WithAlpha(0.85f), 36f);
        row.RaycastTarget = false;
        root = row.Entity;
        UiKit.Panel(root, "GameTitle", new Vector2(-250, 18), new Vector2(360, 90), Color.White, 0f, null, title).RaycastTarget = false;
        // Tally, best and medal have no content yet; RecordsScreen sets the texts, and hides the
        // medal when the game has no best or its best earns none.
        var tally = UiKit.Label(root, "Tally", "", new Vector2(-250, -46), new Vector2(380, 40), 28, Color.White.WithAlpha(0.9f));
        tally.Outline = false;
        UiKit.Label(root, "BestCaption", "BEST", new Vector2(-15, 36), new Vector2(140, 36), 28, Color.White.WithAlpha(0.8f)).Outline = false;
        var best = UiKit.Label(root, "Best", "", new Vector2(-15, -16), new Vector2(160, 64), 46, MainScene.Gold);
        var medal = UiKit.Panel(root, "Medal", new Vector2(105, 0), new Vector2(72, 72), Color.White);
        medal.RaycastTarget = false;
        var plot = RoundsPlot.Ground(root, new Vector2(298, 0));
        // A child of the plot's ground, so it is centred there; RecordsScreen shows it only when
        // the history is empty.
        var none = UiKit.Label(plot, "NoRounds", "no rounds yet", Vector2.Zero, new Vector2(RoundsPlot.Width, 40), 28, Color.White.WithAlpha(0.6f));
        none.Outline = false;
        return new RecordsRow { Game = game, Best = best, Medal = medal, Tally = tally, Plot = plot, NoRounds = none };
    }

    /// <summary>
    /// The marks use the plot's own colours and shapes, a dot for won and a square for lost, but
    /// somewhat larger: 22 and 18 against 16 and 13.
    /// </summary>
    private static void Legend(Entity canvas, Vector2 position)
    {
        var legend = UiKit.Panel(canvas, "Legend", position, new Vector2(560, 80), MainScene.Night.WithAlpha(0.85f), 30f);
        legend.RaycastTarget = false;
        // A corner radius of half the size, 11 of 22, turns the square panel into a dot.
        UiKit.Panel(legend.Entity, "WonMark", new Vector2(-220, 0), new Vector2(22, 22), RoundsPlot.Won, 11f).RaycastTarget = false;
        UiKit.Label(legend.Entity, "WonText", "won", new Vector2(-150, 0), new Vector2(100, 50), 34, Color.White);
        UiKit.Panel(legend.Entity, "LostMark", new Vector2(-50, 0), new Vector2(18, 18), RoundsPlot.Lost, 2f).RaycastTarget = false;
        UiKit.Label(legend.Entity, "LostText", "lost", new Vector2(20, 0), new Vector2(100, 50), 34, Color.White);
        UiKit.Label(legend.Entity, "Axis", "up: more seconds", new Vector2(175, 0), new Vector2(220, 50), 26, Color.White.WithAlpha(0.8f))
            .Outline = false;
    }
}
