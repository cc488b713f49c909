/*
 * Builds a small throw-and-catch scene in code and gives tests the means to drive it by frames.
 * Load swaps Build in under the scene's name and loads that scene, and Build fills the properties
 * the tests read. Started then waits out the count-down, after which RunClockTo moves the clock to
 * a chosen moment and RunToEnd waits for the end buttons. RunClockTo needs a running clock, so
 * Started comes first.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Tests.Fixtures;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Tests.Catch;

/// <summary>
/// A bare throw-and-catch round scene with only one game's five managers, its labels, panels and
/// two effect players, loaded under that game's scene name through the real host.
/// </summary>
internal sealed partial class CatchRound
{
    /// <summary>
    /// Names a silent clip that tests use as an effect still playing when they check, to fill a
    /// player or to see which sounds a stop reaches.
    /// </summary>
    public const string Long = "Long";

    private CatchRound(TestGame game, string scene)
    {
        Game = game;
        Scene = scene;
    }

    public TestGame Game { get; }
    public string Scene { get; }
    /// <summary>
    /// Kept apart from the entity holding the other managers, so a test can switch the app manager
    /// off while the clock runs on. Like the other null! properties, it is null until the scene has
    /// been built.
    /// </summary>
    public Entity AppEntity { get; private set; } = null!;
    public Behaviour App { get; private set; } = null!;
    public CatchDataManager Data { get; private set; } = null!;
    public CatchUIManager Ui { get; private set; } = null!;
    public CatchTimer Timer { get; private set; } = null!;
    public CatchSoundManager Sound { get; private set; } = null!;
    /// <summary>
    /// The index is the number in the entity's name, so the count-down shows index 3 first and
    /// index 0 last.
    /// </summary>
    public Image[] Counts { get; } = new Image[4];
    public Entity Tutorial { get; private set; } = null!;
    public Entity Celebration { get; private set; } = null!;
    public Image Medal { get; private set; } = null!;
    public AudioSource[] Effects { get; private set; } = [];
    public AudioSource Music { get; private set; } = null!;
    public AudioSource Grilling { get; private set; } = null!;

    /// <summary>Starts the app, then loads the round scene and runs its first frame.</summary>
    public static CatchRound Load(TestGame game, string scene = "CatchPang", int target = 10)
    {
        var round = new CatchRound(game, scene);
        // The swap has to come before Scenes.Load, which looks the builder up by this name. The
        // lambda ties the build to this round, so its properties are filled by the time Load
        // returns.
        game.Host.Scenes.Registry.Replace(scene, s => round.Build(s, target));
        game.Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.Load(scene);
        game.Host.RunFrames(1);
        return round;
    }

    /// <summary>
    /// Store keys carry the scene name without spaces: "Ice Tiger" with "State" gives
    /// "IceTigerState".
    /// </summary>
    public string Key(string suffix) => Scene.Replace(" ", "") + suffix;

    /// <summary>Runs 1/60-s frames until the clock runs.</summary>
    public CatchRound Started()
    {
        // Both bounds are strict, so neither a clock at 0 nor a full one at 30 counts as running.
        // The limit of 600 frames is 10 seconds, well over the count-down's four pictures of 0.8
        // s, and makes a stuck round fail at the assert instead of hanging.
        for (var i = 0; i < 600 && !(Timer.timeLeft > 0f && Timer.timeLeft < Timer.roundLength); i++) Game.Host.RunFrames(1);
        Assert.True(Timer.timeLeft > 0f && Timer.timeLeft < Timer.roundLength, "the clock runs");
        return this;
    }

    /// <summary>Takes the clock down to that many seconds left in frames of at most a quarter second.</summary>
    public void RunClockTo(float secondsLeft)
    {
        while (Timer.timeLeft - secondsLeft > 0.25f) Game.Host.Step(0.25f);
        // The last step is the exact remainder, so the clock lands on the wanted value: from 29.98
        // to 12.5 takes 69 steps of 0.25 and one of 0.23. A target no more than 0.25 below the
        // clock is reached in a single frame, which several tests rely on.
        Game.Host.Step(Timer.timeLeft - secondsLeft);
    }

    /// <summary>Runs until the round has ended and its end steps are done.</summary>
    public void RunToEnd()
    {
        // HomeBtn starts hidden and is shown with the result, so it marks the end. The limit of
        // 3000 frames is 50 seconds, enough for the count-down and a full round of 30.
        for (var i = 0; i < 3000 && !Game.IsShown("HomeBtn"); i++) Game.Host.RunFrames(1);
        Assert.True(Game.IsShown("HomeBtn"), "the round ended");
    }

    public bool Playing(string clipName)
    {
        foreach (var player in Effects)
        {
            if (player.IsPlaying && player.Clip?.Name == clipName) return true;
        }
        return false;
    }

    private void Build(Scene scene, int target)
    {
        var managers = scene.CreateEntity("Managers");
        AppEntity = scene.CreateEntity("AppManager");
        var canvas = scene.CreateEntity("Canvas");
        canvas.Add<Canvas>();
        var clock = Label(canvas, "Clock");
        var sounds = scene.CreateEntity("Sounds");
        Music = sounds.CreateChild("Music").Add<AudioSource>();
        Grilling = sounds.CreateChild("Grilling").Add<AudioSource>();
        // Just two players, so a test fills the pool with two effects.
        Effects = [sounds.CreateChild("Sfx0").Add<AudioSource>(), sounds.CreateChild("Sfx1").Add<AudioSource>()];
        Celebration = Hidden(scene.CreateEntity("Celebration"));
        // Medal, like Level below, starts active without a sprite, so tests judge it by its sprite
        // and not by ActiveSelf.
        Medal = canvas.CreateChild("Medal").Add<Image>();
        for (var i = 0; i < Counts.Length; i++) Counts[i] = Hidden(canvas.CreateChild("Count" + i)).Add<Image>();
        Tutorial = Hidden(canvas.CreateChild("Tutorial"));
        // Has to run before the lines below, which set fields on Data, Timer, Sound and Ui and
        // would fail on null otherwise. The clock label must exist by now because its entity is
        // passed in.
        AddManagers(managers, canvas, clock.Entity, sounds);
        // The score that wins the round is held in highscore.
        Data.highscore = target;
        Data.SuccessTime = Label(canvas, "SuccessTime");
        Data.SuccessScore = Label(canvas, "SuccessScore");
        Data.FailedScore = Label(canvas, "FailedScore");
        Timer.roundLength = 30;
        Sound.bgmPlayer = Music;
        Sound.sfxPlayer = Effects;
        Ui.time = clock;
        Ui.score = Label(canvas, "Score");
        Ui.timerObj = Hidden(canvas.CreateChild("TimerObj"));
        Ui.scoreObj = Hidden(canvas.CreateChild("ScoreObj"));
        Ui.highscoreObj = Hidden(canvas.CreateChild("HighscoreObj"));
        Ui.endScreen = Hidden(canvas.CreateChild("Success Screen"));
        Ui.failScreen = Hidden(canvas.CreateChild("Fail Screen"));
        Ui.fantasticPan = Hidden(canvas.CreateChild("FantasticPan"));
        Ui.HomeBtn = Hidden(canvas.CreateChild("HomeBtn"));
        Ui.Level = canvas.CreateChild("Level").Add<Image>();
    }

    /// <summary>The sounds every copy is given: music, the grilling loop, and the effects the round plays.</summary>
    private static (string Name, AudioClip Clip)[] Clips(bool music) => music
        ? [("Music", AudioClip.Silence("Music", 20)), ("Grill", AudioClip.Silence("Grill", 20))]
        :
        [
            ("CountDown", SoundRecipes.CountDown()), ("Limit5sec", SoundRecipes.WarningBeeps()), ("ClearSFX", SoundRecipes.Success("ClearSFX")),
            ("FailSFX", SoundRecipes.Fail("FailSFX")), (Long, AudioClip.Silence(Long, 60)),
        ];

    /// <summary>
    /// The caller's make turns each name and clip into its own entry type, so one list of sounds
    /// serves tables of different element types.
    /// </summary>
    private static T[] Table<T>(bool music, Func<string, AudioClip, T> make)
    {
        var clips = Clips(music);
        var table = new T[clips.Length];
        for (var i = 0; i < clips.Length; i++) table[i] = make(clips[i].Name, clips[i].Clip);
        return table;
    }

    private static Entity Hidden(Entity e)
    {
        e.SetActive(false);
        return e;
    }

    private static TextLabel Label(Entity parent, string name) => parent.CreateChild(name).Add<TextLabel>();
}
