/*
 * Assembles the start scene in one pass, creating entities, components and interface and then
 * wiring them together through public fields. The GameManager, TimeManager and EventPopup come
 * first, because the buttons and popups built later capture them or are assigned to them.
 * Interface order matters too: what is added to the canvas later lies over what came before. The
 * private helpers each build one piece and return its root or attach its state, and Build hands
 * those roots to the components that use them.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Ads;
using TenRoll.Game.Content;
using TenRoll.Game.Energy;
using TenRoll.Game.Flow;
using TenRoll.Game.Preferences;
using TenRoll.Game.Rounds;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Scenes;

/// <summary>
/// The start scene: the title, the roll picture with the random and start buttons, the diamond
/// panel, the quit popup and the event notice, with the sequencer and the energy keeper.
/// </summary>
public static class MainScene
{
    /// <summary>
    /// These four colours are shared beyond this class: MainNotice paints its rim, box, banner and
    /// buttons with them, so a change here restyles the notice as well.
    /// </summary>
    public static readonly Color Gold = Color.FromHex("#FFD166");
    public static readonly Color Night = Color.FromHex("#2B2140");
    public static readonly Color Go = Color.FromHex("#2FBF71");
    public static readonly Color Roll = Color.FromHex("#EF476F");

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        // A new play: no game of it has set a best yet.
        PlayBests.Of(scene.Host).Clear();
        var sequencerEntity = scene.CreateEntity("GameManager");
        sequencerEntity.Add<AudioSource>();
        var sequencer = sequencerEntity.Add<GameManager>();
        // Read once and used twice, for the sequencer's total and for the subtitle, so the number
        // the player reads cannot differ from the one the sequencer works with.
        var games = GameCatalogue.Of(scene.Host).Count;
        sequencer.gameTotalSu = games;
        sequencer.viewChange_sound = resources.Load<AudioClip>(MainContent.RollTick);
        sequencer.BtnClick_sound = resources.Load<AudioClip>(MainContent.Click);
        var music = scene.CreateEntity("Music").Add<AudioSource>();
        music.Clip = resources.Load<AudioClip>(MainContent.Music);
        music.Loop = true;
        music.Volume = 0.6f;
        music.PlayOnEnable = true;
        music.OutputGroup = scene.Host.Audio.Music;
        var energy = scene.CreateEntity("TimeManager").Add<TimeManager>();
        // The component sits on an entity of its own, apart from the panel it controls, so
        // deactivating the panel does not deactivate the component.
        var notice = scene.CreateEntity("EventPopup").Add<EventPopup>();
        scene.CreateEntity("AdManager").Add<AdManager>();

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var ui = canvas.Add<MainUIManager>();
        UiKit.Fill(canvas, "Background", Color.White, resources.Load<Sprite>(MainContent.Background));
        var title = UiKit.Label(canvas, "Title", "TenRoll", new Vector2(0, 450), new Vector2(1000, 150), 130, Gold);
        title.Shadow = true;
        UiKit.Label(canvas, "Subtitle", $"{Capitalised(CountWords.Of(games))} games, thirty seconds each, in the order the roll draws",
            new Vector2(0, 360), new Vector2(1400, 60), 40, Color.White);

        // Three nested centred layers make the frame: 1000 x 580 dark, 980 x 560 gold and a 940 x
        // 529 picture. That leaves 10 units of dark edge, then 20 units of gold at the sides and
        // 15.5 above and below. The picture's size is close to 16:9, so keep that ratio when
        // resizing it.
        var frame = UiKit.Panel(canvas, "RollFrame", new Vector2(0, 20), new Vector2(1000, 580), Night, 56f);
        UiKit.Panel(frame.Entity, "RollRim", Vector2.Zero, new Vector2(980, 560), Gold, 48f).RaycastTarget = false;
        // The scene opens on picture number 0; the name is the shared prefix with the number
        // appended, so a resource with that name has to exist.
        sequencer.mainView = UiKit.Panel(frame.Entity, "MainView", Vector2.Zero, new Vector2(940, 529), Color.White, 0f,
            null, resources.Load<Sprite>(GameManager.MainPicturePrefix + "0"));
        sequencer.mainView.RaycastTarget = false;

        var randomView = UiKit.Node(canvas, "RandomView", new Vector2(0, -390), new Vector2(1920, 220));
        ui.randomView = randomView;
        var roll = UiKit.Button(randomView, "RandomButton", "ROLL", Vector2.Zero, new Vector2(520, 150), Roll, ui.RandomBtnOnClick, 80);
        ui.mainBtn = roll.Entity;
        AroundThePlay.Build(randomView);

        // Has the same position and size as RandomView, so START takes the very place of ROLL. The
        // two are separate nodes, both handed to ui, so that either group can be switched as a
        // whole.
        var startView = UiKit.Node(canvas, "StartView", new Vector2(0, -390), new Vector2(1920, 220));
        ui.startView = startView;
        UiKit.Button(startView, "StartButton", "START", Vector2.Zero, new Vector2(520, 150), Go, ui.GameStartBtnOnClick, 80);

        ui.diamondPan = DiamondPanel(canvas, resources.Load<Sprite>(MainContent.Diamond));
        // Must follow DiamondPanel, because it looks up the Timer label inside that panel.
        NoDiamonds(randomView, roll, ui.diamondPan);
        var settings = SettingsScene.Gear(canvas);
        // The quit popup comes last so that it lies over the notice when both are up.
        var panel = MainNotice.Build(canvas, notice, sequencer);
        // The energy keeper and the notice's own component get the same panel, so whichever of
        // them changes its active state, the other sees the result.
        energy.eventPopup = panel;
        notice.eventPopup = panel;
        // The settings lie over the notice; the quit popup, last, over everything.
        SettingsScene.Panel(canvas, settings);
        sequencer.popup = QuitPopup(canvas, sequencer);
    }

    private static Entity DiamondPanel(Entity canvas, Sprite? diamond)
    {
        // The last argument ties the panel to the canvas's top right corner, and the negative
        // offset moves it 40 units inwards from both edges.
        var pan = UiKit.Panel(canvas, "DiamondPanel", new Vector2(-40, -40), new Vector2(430, 130), Night.WithAlpha(0.85f), 40f,
            new Vector2(1, 1));
        UiKit.Panel(pan.Entity, "DiamondIcon", new Vector2(24, 0), new Vector2(100, 100), Color.White, 0f, new Vector2(0, 0.5f), diamond)
            .RaycastTarget = false;
        // Starts empty, as does Timer below, because the values are known only at run time. The
        // names are lookup keys as well: NoDiamonds finds "Timer" by its name.
        UiKit.Label(pan.Entity, "Heart", "", new Vector2(140, 22), new Vector2(270, 70), 64, Color.White,
            TextAlignment.Left, new Vector2(0, 0.5f));
        // The recharge clock says what it counts down to.
        UiKit.Label(pan.Entity, "TimerCaption", "NEXT IN", new Vector2(140, -38), new Vector2(120, 40), 28, Color.White.WithAlpha(0.8f),
            TextAlignment.Left, new Vector2(0, 0.5f)).Outline = false;
        // The caption starts at 140 and is 120 wide, so it ends at 260; the clock starts at 262,
        // just clear of it. Widening the caption means moving the clock.
        UiKit.Label(pan.Entity, "Timer", "", new Vector2(262, -36), new Vector2(160, 50), 38, Gold,
            TextAlignment.Left, new Vector2(0, 0.5f));
        // Added after the labels, so they already exist when the component starts its work.
        pan.Entity.Add<DiamondTracking>();
        return pan.Entity;
    }

    // At 0 diamonds the roll is greyed and a line under it says when the next diamond comes.
    private static void NoDiamonds(Entity randomView, Button roll, Entity diamondPanel)
    {
        var state = randomView.Add<RollButtonState>();
        state.roll = roll;
        state.rollImage = roll.Entity.Get<Image>();
        state.readyColor = Roll;
        // A missing Timer child leaves the clock null here without an error, so renaming that
        // label would not show up at build time.
        state.rechargeClock = diamondPanel.Transform.Find("Timer")?.Entity.Get<TextLabel>();
        state.line = UiKit.Label(randomView, "NoDiamondLine", "", new Vector2(0, -112), new Vector2(1400, 56), 40, Gold);
        // The line begins hidden; the state component holds the reference through which it can be
        // shown.
        state.line.Entity.SetActive(false);
    }

    /// <summary>
    /// Follows the notice's layout, a dim layer with a rim and a box, and gives the box 10 units of
    /// gold on each side. Both answers call AllBtnOnClick first and then their own GameManager
    /// handler.
    /// </summary>
    private static Entity QuitPopup(Entity canvas, GameManager sequencer)
    {
        var popup = UiKit.Fill(canvas, "QuitPopup", Color.Black.WithAlpha(0.6f), null, true);
        var rim = UiKit.Panel(popup, "Rim", Vector2.Zero, new Vector2(920, 500), Gold, 56f);
        var box = UiKit.Panel(rim.Entity, "Box", Vector2.Zero, new Vector2(900, 480), Night, 48f);
        UiKit.Label(box.Entity, "Question", "Quit TenRoll?", new Vector2(0, 120), new Vector2(800, 120), 80, Color.White);
        UiKit.Label(box.Entity, "Note", "Your diamonds are kept for next time.", new Vector2(0, 20), new Vector2(800, 60), 40, Gold);
        UiKit.Button(box.Entity, "YesButton", "Yes", new Vector2(-200, -130), new Vector2(320, 120), Roll, () =>
        {
            sequencer.AllBtnOnClick();
            sequencer.GameEndOKButtonOnClick();
        });
        UiKit.Button(box.Entity, "NoButton", "No", new Vector2(200, -130), new Vector2(320, 120), Go, () =>
        {
            sequencer.AllBtnOnClick();
            sequencer.GameEndUnButtonOnClick();
        });
        return popup;
    }

    /// <summary>
    /// The length check comes first because word[0] would throw on an empty string. Only the first
    /// character changes: "ten" becomes "Ten".
    /// </summary>
    private static string Capitalised(string word) => word.Length == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..];
}
