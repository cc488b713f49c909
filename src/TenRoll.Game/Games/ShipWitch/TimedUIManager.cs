using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.ShipWitch;

/// <summary>
/// The screens of a timed game: the count-in with the title and the pictures 3, 2, 1, the
/// header with score, target and clock, and at the end the success or failure panel with the
/// grade, the result record and the hand-off to the next game.
/// </summary>
public abstract partial class TimedUIManager<TSelf, TTimer> : Behaviour, IRoundUI
    where TSelf : TimedUIManager<TSelf, TTimer>
    where TTimer : RoundTimer<TTimer>
{
    public static TSelf? instance;

    public Entity? topText;
    public Image? startCountImg;
    public Image? gameTitle;
    public Entity? tutorial;
    public Image? successImage;
    public Image? medalImage;
    public Entity? Failure;
    public Entity? Success;
    public Entity? fantasticPan;
    public TTimer? playTimer;
    public TextLabel? score;
    public TextLabel? totalScore;
    public TextLabel? success_scroe;
    public TextLabel? success_timer;
    public TextLabel? failure_score;
    public int startCountTime = 5;
    public int currStartCountTime;
    public FullScreenMode fullscreen = FullScreenMode.ExclusiveFullScreen;

    private readonly WaitRealSeconds _countStep = new(0.8f);
    private readonly WaitSeconds _handOffWait = new(NextSceneDecision.Delay);
    private int _shownScore = int.MinValue;

    protected abstract IRoundData? Data { get; }

    protected abstract IRoundSound? Sound { get; }

    /// <summary>The game's result record in the settings store.</summary>
    protected abstract ResultRecord Record { get; }

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(ref instance, (TSelf)this)) return;
        currStartCountTime = startCountTime;
    }

    public void SetScore(int _score)
    {
        // The boat's score is written every frame; the text is made only when it changes.
        if (score is null || _score == _shownScore) return;
        _shownScore = _score;
        score.Text = _score.ToString(CultureInfo.InvariantCulture);
    }

    public void SetTotalSocre(int _totel)
    {
        if (totalScore is not null) totalScore.Text = _totel.ToString(CultureInfo.InvariantCulture);
    }

    public IEnumerator GameStart()
    {
        playTimer?.ReStartTimer();
        topText?.SetActive(true);
        SetUpScene();
        Success?.SetActive(false);
        Failure?.SetActive(false);
        StartRoutine(StartCount());
        yield return null;
    }

    public IEnumerator StartCount()
    {
        CountBegins();
        SetScore(0);
        fantasticPan?.SetActive(false);
        currStartCountTime = startCountTime;
        while (CountIn.ShowStep(Host, currStartCountTime, gameTitle, startCountImg, tutorial))
        {
            currStartCountTime -= 1;
            yield return _countStep;
        }
    }

    /// <summary>The hand-off: five seconds of game time after the result, then the next scene.</summary>
    public IEnumerator NextSceneChange() => NextSceneDecision.After(Host, _handOffWait);

    /// <summary>The game's own part of setting the round up.</summary>
    protected abstract void SetUpScene();

    /// <summary>The first thing the count does (the boat's count-in voice).</summary>
    protected virtual void CountBegins()
    {
    }
}
