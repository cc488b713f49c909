/*
 * Builds the practice screen's entities in code and leaves its behaviour to a PracticeGrid put on
 * the canvas. The grid component is added first, because the buttons made afterwards call its
 * Play, PlayWithHowTo and Home. Build works out the place and scale of each game's tile, Tile
 * makes the pieces, and the parts that change later come back as a PracticeTile that is collected
 * in grid.tiles. No best is read here, so the best labels start empty.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Practice;

/// <summary>The practice grid's scene: a tile per game of the list, five to a row, and the way home.</summary>
public static class PracticeScene
{
    private static readonly Vector2 TileSize = new(340, 330);
    /// <summary>
    /// The steps exceed the tile size by 30 both ways. The chosen rim takes 24 of that, so
    /// neighbouring rims stay 6 apart at full scale.
    /// </summary>
    private const float ColumnStep = 370f;
    private const float RowStep = 360f;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var games = GameCatalogue.Of(scene.Host).All;
        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var grid = canvas.Add<PracticeGrid>();
        UiKit.Fill(canvas, "Background", Color.White, resources.Load<Sprite>(MainContent.Background));
        UiKit.Label(canvas, "Title", "PRACTICE", new Vector2(0, 465), new Vector2(1000, 120), 100, MainScene.Gold).Shadow = true;
        UiKit.Label(canvas, "Subtitle", "Any game, as often as you like: no diamond, no ad, the last play's results kept",
            new Vector2(0, 385), new Vector2(1700, 50), 36, Color.White);

        // At least one column, so that an empty list does not divide by zero below; it then gives
        // no rows and the loop makes no tile.
        var columns = Math.Min(5, Math.Max(1, games.Count));
        // Rounds up: 7 games in 5 columns give (7 + 4) / 5 = 2 rows.
        var rows = (games.Count + columns - 1) / columns;
        // One or two rows keep full size; more shrink to fit the height of two, so 3 rows give
        // 2/3.
        var scale = Math.Min(1f, 2f / Math.Max(2, rows));
        for (var i = 0; i < games.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            // A short last row is centred by its own count: with 7 games the second row holds 2,
            // at x -185 and 185.
            var inRow = Math.Min(columns, games.Count - row * columns);
            // Row 0 is the top one. Two rows stand at y 190 and -170, where the 10 lifts the whole
            // grid. Only the row step is scaled, so the columns keep their distance when the tiles
            // shrink.
            var position = new Vector2((column - (inRow - 1) / 2f) * ColumnStep, (rows - 1) / 2f * RowStep * scale - row * RowStep * scale + 10f);
            var tile = Tile(canvas, games[i], grid, position, resources.Load<Sprite>(EndManager.TitlePrefix + games[i].Id));
            // The button's parent is the tile's root node, so the rim behind the button shrinks
            // along with it.
            tile.Button.Entity.Transform.Parent!.LocalScale = new Vector3(scale, scale, 1f);
            grid.tiles.Add(tile);
        }

        UiKit.Button(canvas, "PracticeBackButton", "BACK", new Vector2(0, -478), new Vector2(380, 110), MainScene.Roll, grid.Home, 60);
        UiKit.Label(canvas, "Keys", "Click a game to play it  -  ? shows how to play first  -  Enter: the chosen one  -  Esc: back", new Vector2(0, -400),
            new Vector2(1600, 44), 30, Color.White.WithAlpha(0.85f)).Outline = false;
    }

    private static PracticeTile Tile(Entity canvas, GameModule game, PracticeGrid grid, Vector2 position, Sprite? title)
    {
        var root = UiKit.Node(canvas, "Tile" + game.Id, position, TileSize + new Vector2(24, 24));
        // The rim is 24 larger than the button and made before it, so 12 units of gold show on
        // each side while it is active.
        var chosen = UiKit.Panel(root, "Chosen", Vector2.Zero, TileSize + new Vector2(24, 24), MainScene.Gold, 46f);
        chosen.RaycastTarget = false;
        // The handler captures this call's game, so each tile starts its own.
        var button = UiKit.Button(root, "Practice" + game.Id, "", Vector2.Zero, TileSize, MainScene.Night.WithAlpha(0.9f), () => grid.Play(game));
        var tile = button.Entity;
        UiKit.Panel(tile, "Ground", Vector2.Zero, TileSize, Color.Lerp(MainScene.Night, game.Colour, 0.25f), 40f).RaycastTarget = false;
        UiKit.Panel(tile, "Title", new Vector2(0, 105), new Vector2(320, 80), Color.White, 0f, null, title).RaycastTarget = false;
        UiKit.Label(tile, "BestCaption", "BEST", new Vector2(-60, 20), new Vector2(180, 40), 30, Color.White.WithAlpha(0.8f)).Outline = false;
        var best = UiKit.Label(tile, "Best", "", new Vector2(-60, -30), new Vector2(200, 70), 60, MainScene.Gold);
        var medal = UiKit.Panel(tile, "Medal", new Vector2(95, -10), new Vector2(100, 100), Color.White);
        medal.RaycastTarget = false;
        UiKit.Button(tile, "HowTo" + game.Id, "? HOW TO PLAY", new Vector2(0, -122), new Vector2(300, 60), game.Colour * 0.8f,
            () => grid.PlayWithHowTo(game), 30);
        return new PracticeTile { Game = game, Button = button, Best = best, Medal = medal, Chosen = chosen.Entity };
    }
}
