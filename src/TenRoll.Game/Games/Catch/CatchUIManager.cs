using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Games.Catch;

/// <summary>
/// The screen of a throw-and-catch round: the clock, score and target while it runs; at its end
/// the success or failure panel, the result record, the grade (bands closed at the bottom) and
/// the hand-off to the next game.
/// </summary>
public abstract class CatchUIManager : Behaviour
{
    public Entity? timerObj;
    public Entity? scoreObj;
    public Entity? highscoreObj;
    public Entity? endScreen;
    public Entity? failScreen;
    public Entity? fantasticPan;
    public Entity? HomeBtn;
    public TextLabel? time;
    public TextLabel? score;
    public string level = "";
    public Image? Level;
    public FullScreenMode fullscreen = FullScreenMode.ExclusiveFullScreen;

    private readonly WaitSeconds _handOffWait = new(NextSceneDecision.Delay);

    protected abstract CatchDataManager? Data { get; }

    /// <summary>Where the game keeps its result.</summary>
    protected abstract ResultRecord Record { get; }

    /// <summary>The medal picture of the success panel, for the games that show one.</summary>
    protected virtual Image? MedalImage => null;

    /// <summary>How the success panel writes the time used (two decimals unless the game says otherwise).</summary>
    protected virtual string TimeUsedText(float used) => ClockText.Format(used);

    /// <summary>The game's own addition to the round-start step.</summary>
    protected virtual void OnUiStart() { }

    protected override void OnStart()
    {
        var width = Host.Screen.Width;
        Host.Screen.SetResolution(width, width * 9 / 16, fullscreen);
    }

    /// <summary>The next-scene routine: after five seconds of game time the play moves on.</summary>
    public IEnumerator NextSceneChange() => NextSceneDecision.After(Host, _handOffWait);

    protected void ShowScore(string text)
    {
        if (score is not null) score.Text = text;
    }

    /// <summary>Round start: the running displays shown, every end panel hidden.</summary>
    internal IEnumerator UiStartStep()
    {
        OnUiStart();
        ShowScore("0");
        timerObj?.SetActive(true);
        scoreObj?.SetActive(true);
        highscoreObj?.SetActive(true);
        endScreen?.SetActive(false);
        fantasticPan?.SetActive(false);
        failScreen?.SetActive(false);
        HomeBtn?.SetActive(false);
        yield return null;
    }

    /// <summary>Round end: the record (time, score, state, then grade), the matching panel, the hand-off.</summary>
    internal IEnumerator UiEndStep()
    {
        var store = RoundBook.Records(Host);
        var record = Record;
        // The record is stored whole or not at all.
        using (store.Batch())
        {
            var left = ClockText.Parse(time?.Text);
            record.WriteTime(store, left);
            record.WriteScore(store, score?.Text ?? "");
            timerObj?.SetActive(false);
            scoreObj?.SetActive(false);
            highscoreObj?.SetActive(false);
            var data = Data;
            if (data is null || data.score < data.highscore)
            {
                record.WriteState(store, false);
                failScreen?.SetActive(true);
                RoundBook.End(Host, record, false, 30f - left, "");
            }
            else
            {
                record.WriteState(store, true);
                endScreen?.SetActive(true);
                ApplyGrade(data);
                record.WriteLevel(store, level);
                RoundBook.End(Host, record, true, 30f - left, level);
            }
        }
        HomeBtn?.SetActive(true);
        StartRoutine(NextSceneChange());
        yield return null;
    }

    // The time left at the finish picks the band; outside every band nothing changes.
    private void ApplyGrade(CatchDataManager data)
    {
        var label = data.SuccessTime;
        if (!float.TryParse(label?.Text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var left))
            return;
        var grade = GradeScale.For(left, GradeBands.ClosedAtBottom);
        if (grade is null) return;
        label!.Text = TimeUsedText(30f - left);
        var medal = MedalImage;
        if (medal is not null) medal.Sprite = Host.Resources.Load<Sprite>(grade.MedalPicture);
        if (Level is not null) Level.Sprite = Host.Resources.Load<Sprite>(grade.GradePicture);
        level = grade.Word;
        if (grade.IsFantastic) fantasticPan?.SetActive(true);
    }
}
