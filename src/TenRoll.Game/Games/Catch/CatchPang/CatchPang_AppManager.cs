/*
 * Fits the shared round flow to this game by supplying its managers and its spawner. BeginRound
 * leads to OnRoundStart and the timer's RoundEnd event to OnRoundEnd; each stops the routines in
 * progress and starts its own, which runs the shared steps first and touches the spawner last.
 */
using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Game.Games.Catch.GrillingMeat;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>CatchPang's round: the animal spawner starts after the count-down and is cleared at the end.</summary>
public class CatchPang_AppManager : CatchAppManager<CatchPang_AppManager>
{
    public EnemySpawn? enemySpawner;

    protected override CatchSoundManager? Sound => CatchPang_SoundManager.Instance.Live();
    protected override CatchUIManager? Ui => CatchPang_UIManager.Instance.Live();
    protected override CatchDataManager? Data => CatchPang_DataManager.Instance.Live();

    protected override void ListenForRoundEnd(bool listen)
    {
        // The event belongs to the timer's type, not to one timer, so it keeps this manager
        // referenced until the matching call with false removes the handler.
        if (listen) CatchPang_Timer.RoundEnd += OnRoundEnd;
        else CatchPang_Timer.RoundEnd -= OnRoundEnd;
    }

    protected override void FindSceneParts() => enemySpawner = Host.FindObjectOfType<EnemySpawn>();

    protected override void BeginRound() => OnRoundStart();

    public void OnRoundStart()
    {
        StopAllRoutines();
        StartRoutine(_OnRoundStart());
    }

    public void OnRoundEnd()
    {
        // Also ends a start sequence still in its count-down, whose last step would otherwise
        // start the spawner after the round is over.
        StopAllRoutines();
        StartRoutine(_OnRoundEnd());
    }

    public IEnumerator _OnRoundStart()
    {
        yield return RoundStartSteps();
        enemySpawner?.StartSpawner();
    }

    public IEnumerator _OnRoundEnd()
    {
        yield return RoundEndSteps();
        enemySpawner?.OnRoundEnd();
    }

    /// <summary>Leaves for the main screen: the celebration is hidden and the music stops.</summary>
    public void SceneLoad()
    {
        CatchPang_DataManager.Instance.Live()?.clearParticles?.SetActive(false);
        CatchPang_SoundManager.Instance.Live()?.StopBGM();
        LoadMain();
    }
}
