/*
 * Builds a small round scene in code and hands the tests its managers, labels and panels. Load
 * registers Build under a scene name, starts the app and loads that scene, and Build fills the
 * fixture's properties while the scene is being made. They are therefore null until Load has run
 * its scene. Started then takes the round past the count-down. The parts are wired by hand: the
 * managers hold references to the displays, and the end of the count-down starts the round.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Sounds;
using TenRoll.Game.Tests.Fixtures;
using Timer = TenRoll.Game.Games.Classic.Timer;

namespace TenRoll.Game.Tests.Classic;

/// <summary>
/// A bare classic round scene, built here with only the framework's managers, its HUD and
/// panels and a one-second text count-down, loaded under a classic game's scene name through
/// the real host.
/// </summary>
internal sealed class RoundFixture
{
    /// <summary>
    /// Private, so a fixture can only be had from Load, which also gets its scene built.
    /// </summary>
    private RoundFixture(TestGame game) => Game = game;

    public TestGame Game { get; }
    public AppManager App { get; private set; } = null!;
    public DataManager Data { get; private set; } = null!;
    public UIManager Ui { get; private set; } = null!;
    public SoundManager Sound { get; private set; } = null!;
    public Timer Timer { get; private set; } = null!;
    public Score Score { get; private set; } = null!;
    public TextLabel RoundEndTime { get; private set; } = null!;
    public TextLabel RoundEndScore { get; private set; } = null!;
    public Entity Fantastic { get; private set; } = null!;
    public Entity Fireworks { get; private set; } = null!;
    public Image Title { get; private set; } = null!;
    public List<Sprite> Titles { get; } = [];

    /// <summary>Starts the app, then loads the round scene and runs it to its first frame.</summary>
    public static RoundFixture Load(TestGame game, string scene = "Mosquito", int target = 10, int roundLength = 30)
    {
        // Made before the scene exists, because the registry callback below fills in this very
        // object.
        var fixture = new RoundFixture(game);
        game.Host.Scenes.Registry.Replace(scene, s => fixture.Build(s, target, roundLength));
        game.Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.Load(scene);
        // One frame is enough to start the scene and leaves the count-down showing, so tests can
        // look at it before calling Started.
        game.Host.RunFrames(1);
        return fixture;
    }

    /// <summary>Runs frames until the count-down is over and the clock runs.</summary>
    public RoundFixture Started()
    {
        // The count-down takes one second, so about 0.1 s of the round has passed when this
        // returns; tests that measure time must allow for it.
        Game.Host.RunSeconds(1.1);
        // Both ends are strict: zero would mean the clock has not started, and the full length
        // that it has not yet moved.
        Assert.True(Timer.timeLeft > 0f && Timer.timeLeft < Timer.roundLength, "the clock runs");
        return this;
    }

    /// <summary>
    /// Joins the game's name to a suffix as the stored results do, so State becomes MosquitoState
    /// for the default scene.
    /// </summary>
    public string Key(string suffix) => App.gameName + suffix;

    /// <summary>
    /// Called by the registry while the scene loads, so everything the managers look up must be
    /// assigned before it returns.
    /// </summary>
    private void Build(Scene scene, int target, int roundLength)
    {
        var managers = scene.CreateEntity("Managers");
        App = managers.Add<AppManager>();
        Data = managers.Add<DataManager>();
        Ui = managers.Add<UIManager>();
        Sound = managers.Add<SoundManager>();
        Sound.audioMixer = scene.Host.Audio.Mixer;
        // This player starts without a clip, unlike the four below, which each hold one sound of
        // their own.
        Sound.sfx = Player(managers, "Sfx", null);
        Sound.countdown = Player(managers, "CountdownSound", SoundRecipes.CountDown());
        Sound.timer = Player(managers, "WarningSound", SoundRecipes.WarningBeeps());
        Sound.fail = Player(managers, "FailSound", SoundRecipes.Fail());
        Sound.success = Player(managers, "SuccessSound", SoundRecipes.Success());
        Sound.audioClips = [SoundRecipes.Slap("slap"), SoundRecipes.Pop("pop")];
        scene.CreateEntity("SceneLoader").Add<SceneLoader>();

        var canvas = scene.CreateEntity("Canvas");
        canvas.Add<Canvas>();
        // The score and clock entities start inactive, and the round's start shows them; tests
        // rely on this to tell count-down from play.
        var scoreEntity = Hidden(canvas, "Score");
        Score = scoreEntity.Add<Score>();
        Score.highscore = target;
        Score.text_Score = Label(scoreEntity, "ScoreText");
        Score.text_Highscore = Label(canvas, "TargetText");
        var timerEntity = Hidden(canvas, "Clock");
        Timer = timerEntity.Add<Timer>();
        Timer.roundLength = roundLength;
        Timer.text_Timer = Label(timerEntity, "ClockText");
        Data.scoreManager = Score;
        Data.timerManager = Timer;
        // The fireworks belong to the data manager, while the other end displays are given to the
        // UI manager.
        Fireworks = Hidden(canvas, "Fireworks");
        Data.fireworks = Fireworks;

        Ui.scoreManager = scoreEntity;
        Ui.timerManager = timerEntity;
        Ui.highscore = Hidden(canvas, "Target");
        Ui.panel_Intro = canvas.CreateChild("Intro");
        Ui.panel_Win = Hidden(canvas, "Win");
        Ui.panel_Lose = Hidden(canvas, "Lose");
        Ui.panel_Stats = Hidden(canvas, "Stats");
        Fantastic = Hidden(canvas, "Fantastic");
        Ui.fantasticPan = Fantastic;
        RoundEndTime = Label(Ui.panel_Stats, "TimeText");
        // This has the same name as the label under the score display, so tests reach both through
        // references and not by name.
        RoundEndScore = Label(Ui.panel_Stats, "ScoreText");
        Timer.text_RoundEndTime = RoundEndTime;
        Score.text_RoundEndScore = RoundEndScore;
        var titleEntity = Ui.panel_Win.CreateChild("Title");
        Title = titleEntity.Add<Image>();
        var titles = titleEntity.Add<AssetCollection>();
        // Each title gets its own picture, and the tests hold the same list, so they can check by
        // index and identity which one a grade chose.
        for (var i = 0; i < 6; i++) Titles.Add(new PictureBuilder(8, 8, "Title" + i).BuildSprite());
        titles.assets = Titles;
        Ui.titles = titles;

        // Hidden at first; the app manager gets the panel below and shows it when the scene
        // starts.
        var countdownPanel = Hidden(canvas, "CountdownPanel");
        countdownPanel.Add<TextLabel>();
        var countdown = countdownPanel.Add<Countdown>();
        // A single text makes the count-down one second long, which the wait in Started depends
        // on.
        countdown.strings = ["Go"];
        // Without this listener the count-down would end and the round would never begin.
        countdown.onComplete.AddListener(App.OnRoundStart);
        countdown.onComplete.AddListener(() => countdownPanel.SetActive(false));
        App.countdownPanel = countdownPanel;
    }

    /// <summary>
    /// Gives each sound its own child and source, so a test can ask whether that one sound is
    /// playing without hearing the others.
    /// </summary>
    private static AudioSource Player(Entity parent, string name, AudioClip? clip)
    {
        var source = parent.CreateChild(name).Add<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>
    /// Switches the new entity off at once, so whatever is added to it or below it stays inactive
    /// until something shows it.
    /// </summary>
    private static Entity Hidden(Entity parent, string name)
    {
        var e = parent.CreateChild(name);
        e.SetActive(false);
        return e;
    }

    private static TextLabel Label(Entity parent, string name) => parent.CreateChild(name).Add<TextLabel>();
}
