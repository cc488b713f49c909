/*
 * Lays out the results screen and hands its changeable parts to an EndManager, which holds them in
 * arrays with one slot per game. Build sizes those arrays from the catalogue, Row fills slot i of
 * each, and the "new best" tags go to a NewBestMarks on the same manager entity. The buttons call
 * back into the manager, so it is created before the canvas.
 */
using System.Globalization;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Scenes;

/// <summary>
/// The results screen: a row per game in two columns in the order played, each with its place,
/// the game's title, its time field and its badge; the home button below and the quit popup.
/// </summary>
public static class EndScene
{
    /// <summary>
    /// At full scale a row spans 450 either side of its column's centre at ±470, leaving a gap of
    /// 40 between the columns. Its height of 136 in a step of 152 leaves 16 between rows.
    /// </summary>
    private static readonly Vector2 RowSize = new(900, 136);

    // The rows' band lies between the subtitle and the home button.
    private const float BandMiddle = -24f;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        // This one count sets the number of rows, the length of the arrays and the wording of the
        // subtitle, so a game added to the catalogue needs no change here.
        var rows = GameCatalogue.Of(scene.Host).Count;
        var managerEntity = scene.CreateEntity("EndManager");
        var end = managerEntity.Add<EndManager>();
        end.gameSu = rows;

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        UiKit.Fill(canvas, "Background", Color.White, resources.Load<Sprite>(MainContent.Background));
        UiKit.Label(canvas, "Title", "RESULTS", new Vector2(0, 470), new Vector2(1000, 120), 100, MainScene.Gold).Shadow = true;
        UiKit.Label(canvas, "Subtitle", $"Your {CountWords.Of(rows)} games in the order you played them", new Vector2(0, 395), new Vector2(1400, 50), 36,
            Color.White);

        // Row writes into these arrays by index, so they must exist at full length before the
        // loop. Slot i belongs to the same row in each of them.
        end.gameImage = new Image[rows];
        end.levelBackImage = new Image[rows];
        end.timeBack = new Image[rows];
        end.timeText = new Entity[rows];
        end.timerText = new TextLabel[rows];
        end.pos = new Entity[rows];
        var timeGround = resources.Load<Sprite>(ResultPictures.TimeGround);
        var marks = managerEntity.Add<NewBestMarks>();
        marks.marks = new Entity?[rows];
        // Ten rows give five per column at full scale: row 0 stands at (-470, 280) and row 5 at
        // (470, 280). Twelve give six per column, a step of about 126.7 and a scale of about 0.83.
        var columns = new TwoColumnRows(rows);
        for (var i = 0; i < rows; i++)
        {
            var row = Row(canvas, i, columns.At(i, BandMiddle), end, timeGround, resources.Load<Sprite>(ResultPictures.BadgeSlot));
            marks.marks[i] = NewBest(row);
            // Scaling the row's root shrinks its children with it, so the offsets in Row and
            // NewBest stay in full-size units whatever the number of games.
            row.Transform.LocalScale = new Vector3(columns.Scale, columns.Scale, 1f);
        }
        end.levelPrefabs = BadgeTemplates.All(resources);

        UiKit.Button(canvas, "HomeButton", "HOME", new Vector2(0, -478), new Vector2(420, 110), MainScene.Go, end.HomeButtonOnClick, 64);
        end.popup = QuitPopup(canvas, end);
    }

    /// <summary>
    /// Builds one row and stores its title, time and badge parts in slot i of the manager's arrays.
    /// The row itself is returned so that Build can tag and scale it.
    /// </summary>
    private static Entity Row(Entity canvas, int i, Vector2 position, EndManager end, Sprite? timeGround, Sprite? slot)
    {
        var row = UiKit.Panel(canvas, "Row" + (i + 1), position, RowSize, MainScene.Night.WithAlpha(0.82f), 36f).Entity;
        // UiKit.Panel switches raycasts on and only the entity was kept from it, so the image is
        // fetched again to switch them off.
        row.Get<Image>()!.RaycastTarget = false;
        UiKit.Panel(row, "Place", new Vector2(-398, 0), new Vector2(76, 76), MainScene.Gold, 38f).RaycastTarget = false;
        // Places count from one: index 0 is written as "1".
        UiKit.Label(row, "PlaceText", (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(-398, 0), new Vector2(76, 76), 44,
            MainScene.Night).Outline = false;

        // Gets no sprite here; the image is passed on through gameImage.
        var title = UiKit.Panel(row, "GameTitle", new Vector2(-140, 0), new Vector2(400, 100), Color.White);
        title.RaycastTarget = false;
        end.gameImage[i] = title;

        var back = UiKit.Panel(row, "TimeBack", new Vector2(185, 0), new Vector2(250, 86), Color.White, 0f, null, timeGround);
        back.RaycastTarget = false;
        end.timeBack[i] = back;
        // The ground shows a clock on its left; the field is the part the time is written in.
        var field = UiKit.Node(back.Entity, "TimeField", new Vector2(38, 0), new Vector2(170, 70));
        end.timeText[i] = field;
        // Starts empty and is a child of the field, so hiding the field hides the text too.
        var label = UiKit.Label(field, "TimeLabel", "", Vector2.Zero, new Vector2(170, 70), 52, Color.White);
        end.timerText[i] = label;

        var levelBack = UiKit.Panel(row, "LevelBack", new Vector2(385, 0), new Vector2(126, 126), Color.White, 0f, null, slot);
        levelBack.RaycastTarget = false;
        end.levelBackImage[i] = levelBack;
        // The badge sits above the ground's "LV" line.
        end.pos[i] = UiKit.Node(levelBack.Entity, "BadgePos", new Vector2(0, 12), new Vector2(90, 90));
        return row;
    }

    // A gold tag across the title's corner, shown when the row's game beat its best.
    private static Entity NewBest(Entity row)
    {
        var tag = UiKit.Panel(row, "NewBest", new Vector2(10, 50), new Vector2(190, 44), MainScene.Gold, 22f);
        tag.RaycastTarget = false;
        UiKit.Label(tag.Entity, "Text", "NEW BEST", Vector2.Zero, new Vector2(190, 44), 30, MainScene.Night).Outline = false;
        // Stays hidden until something activates the entity stored in NewBestMarks.
        tag.Entity.SetActive(false);
        return tag.Entity;
    }

    private static Entity QuitPopup(Entity canvas, EndManager end)
    {
        // The last argument makes the dimmer a raycast target, so clicks beside the box don't
        // reach the home button. The box is its child, so one entity shows or hides the whole
        // popup.
        var popup = UiKit.Fill(canvas, "QuitPopup", Color.Black.WithAlpha(0.6f), null, true);
        var box = UiKit.Panel(popup, "Box", Vector2.Zero, new Vector2(900, 420), MainScene.Night, 48f);
        UiKit.Label(box.Entity, "Question", "Quit TenRoll?", new Vector2(0, 90), new Vector2(800, 120), 80, Color.White);
        UiKit.Button(box.Entity, "YesButton", "YES", new Vector2(-200, -100), new Vector2(300, 110), MainScene.Roll, end.GameEndOKButtonOnClick, 56);
        UiKit.Button(box.Entity, "NoButton", "NO", new Vector2(200, -100), new Vector2(300, 110), MainScene.Go, end.GameEndUnButtonOnClick, 56);
        return popup;
    }
}
