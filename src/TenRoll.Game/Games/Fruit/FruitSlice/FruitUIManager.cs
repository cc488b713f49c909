using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// The fruit round's screens: the title and count-down, the score and target, and at the end
/// the success screen with its grade or the failure screen. It writes the round's record and
/// hands the play on.
/// </summary>
public partial class FruitUIManager : Behaviour
{
    public static FruitUIManager? Instance;

    public Entity? topText;
    public Image? startCountImg;
    public Image? gameTitle;
    public Entity? tutorial;
    public Image? successImage;
    public Entity? failureScrene;
    public Entity? successScene;
    public Entity? fantasticPan;
    public FruitTimer? playTimer;
    public TextLabel? score;
    public TextLabel? totalScore;
    public TextLabel? timer;
    public TextLabel? success_scroe;
    public TextLabel? success_timer;
    public TextLabel? failure_score;
    public int startCountTime = 5;
    public int endCountTime = 1;
    public int currStartCountTime;
    public int currEndCountTime;
    public FullScreenMode fullscreen = FullScreenMode.ExclusiveFullScreen;

    private readonly WaitRealSeconds _countStep = new(0.8f);
    private readonly WaitRealSeconds _endStep = new(1f);
    private readonly WaitSeconds _handOff = new(NextSceneDecision.Delay);

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(ref Instance, this, quietly: true)) return;
        currStartCountTime = startCountTime;
        currEndCountTime = endCountTime;
        fantasticPan?.SetActive(false);
    }

    protected override void OnStart()
    {
        var width = Host.Screen.Width;
        Host.Screen.SetResolution(width, width * 9 / 16, fullscreen);
    }

    public void SetTotalScore(int total)
    {
        if (totalScore is not null) totalScore.Text = total.ToString(CultureInfo.InvariantCulture);
    }

    public void SetScore(float points)
    {
        if (score is not null) score.Text = points.ToString(CultureInfo.InvariantCulture);
    }

    public IEnumerator OnRoundStart()
    {
        playTimer?.ReStartTimer();
        topText?.SetActive(true);
        SetScore(0);
        failureScrene?.SetActive(false);
        successScene?.SetActive(false);
        StartRoutine(StartCount());
        yield return null;
    }

    /// <summary>The title for the first steps, then 3, 2, 1 with the tip, 0.8 real seconds a step.</summary>
    public IEnumerator StartCount()
    {
        SetScore(0);
        currStartCountTime = startCountTime;
        FruitSoundManager.Instance.Live()?.OneTwoThreeSound();
        while (CountIn.ShowStep(Host, currStartCountTime, gameTitle, startCountImg, tutorial))
        {
            currStartCountTime -= 1;
            yield return _countStep;
        }
    }

    public IEnumerator EndCount()
    {
        yield return _endStep;
    }

    /// <summary>Five seconds after the round's end: the next game, the results or the main screen.</summary>
    public IEnumerator NextSceneChange() => NextSceneDecision.After(Host, _handOff);
}
