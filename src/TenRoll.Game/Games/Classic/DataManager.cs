using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic;

/// <summary>The round's data: its score and its timer, and the fireworks of a won round.</summary>
public class DataManager : Behaviour, IRoundGoal
{
    public static DataManager? Instance;

    public Entity? fireworks;
    public Score? scoreManager;
    public Timer? timerManager;

    int IRoundGoal.TargetScore => scoreManager?.highscore ?? 0;

    float IRoundGoal.RoundSeconds => timerManager?.roundLength ?? 30f;

    protected override void OnCreate() => SingleInstance.ClaimEntity(ref Instance, this);

    public IEnumerator OnRoundStart()
    {
        fireworks?.SetActive(false);
        timerManager!.StartTimer();
        scoreManager!.Set(0);
        yield return null;
    }

    public IEnumerator OnRoundEnd()
    {
        if (scoreManager!.ReachedHighscore()) fireworks?.SetActive(true);
        yield return null;
    }

    /// <summary>For the scene's controls: starts the clock without the rest of the round's start.</summary>
    public void TimerStart() => timerManager?.StartTimer();
}
