using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Catch.GrillingMeat;

namespace TenRoll.Game.Games.Catch;

/// <summary>
/// Runs the one round of a throw-and-catch scene: the music, the UI start step, the count-down
/// in real time, the data start step (the clock starts); and, when the game's clock ends the
/// round, the data end step and the UI end step (panels, record, hand-off).
/// </summary>
public abstract class CatchAppManager<TSelf> : Behaviour where TSelf : CatchAppManager<TSelf>
{
    public static TSelf? Instance;

    public int startCountSetting = 4;
    public Image[] startCount = [];
    public Entity? tutorial;

    private readonly WaitRealSeconds _countStep = new(0.8f);

    protected abstract CatchSoundManager? Sound { get; }
    protected abstract CatchUIManager? Ui { get; }
    protected abstract CatchDataManager? Data { get; }

    /// <summary>Subscribes (or withdraws) the game's round-end operation to its clock's round-end event.</summary>
    protected abstract void ListenForRoundEnd(bool listen);

    /// <summary>The game's round-start operation.</summary>
    protected abstract void BeginRound();

    /// <summary>What the game looks up in its scene before the round starts.</summary>
    protected virtual void FindSceneParts() { }

    /// <summary>The game's addition right after the count-down.</summary>
    protected virtual void OnCountdownEnd() { }

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, (TSelf)this, quietly: true);

    protected override void OnEnable() => ListenForRoundEnd(true);

    protected override void OnDisable() => ListenForRoundEnd(false);

    protected override void OnStart()
    {
        Sound?.StartMusic();
        FindSceneParts();
        BeginRound();
    }

    /// <summary>The count-down: the pictures from the last down to the first, 0.8 s of real time each.</summary>
    public IEnumerator GameStartCount(int countLeft)
    {
        Sound?.PlaySE(CatchSoundManager.CountDown);
        while (countLeft >= 1)
        {
            countLeft--;
            var picture = countLeft < startCount.Length ? startCount[countLeft] : null;
            picture?.Entity.SetActive(true);
            if (countLeft <= 2) tutorial?.SetActive(true);
            yield return _countStep;
            picture?.Entity.SetActive(false);
        }
        tutorial?.SetActive(false);
        OnCountdownEnd();
    }

    /// <summary>The start steps, one after another: screen, count-down, data (the clock starts).</summary>
    protected IEnumerator RoundStartSteps()
    {
        if (Ui is { } ui) yield return ui.UiStartStep();
        yield return GameStartCount(startCountSetting);
        if (Data is { } data) yield return data.DataStartStep();
    }

    /// <summary>The end steps: data (panel texts), then screen (panels, record, hand-off).</summary>
    protected IEnumerator RoundEndSteps()
    {
        if (Data is { } data) yield return data.DataEndStep();
        if (Ui is { } ui) yield return ui.UiEndStep();
    }

    /// <summary>Back to the main screen at once.</summary>
    protected void LoadMain() => Host.Scenes.Load(Flow.GameCatalogue.MainScene);
}
