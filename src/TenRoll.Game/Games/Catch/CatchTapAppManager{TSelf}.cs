using System.Collections;
using TenRoll.Engine.Services;

namespace TenRoll.Game.Games.Catch;

/// <summary>
/// The app manager of the tap games (Ice Tiger, GrillingMeat): the round runs through
/// <see cref="GameStart"/> and <see cref="GameEnd"/>, and its start is announced through the
/// class-wide <see cref="RoundStart"/> event that the game's pieces listen to.
/// </summary>
public abstract class CatchTapAppManager<TSelf> : CatchAppManager<TSelf> where TSelf : CatchTapAppManager<TSelf>
{
    /// <summary>The round is running: raised once, after the count-down, when someone listens.</summary>
    public static event Action? RoundStart;

    protected override void BeginRound() => GameStart();

    public void GameStart()
    {
        StopAllRoutines();
        StartRoutine(_GameStart());
    }

    public void GameEnd()
    {
        StopAllRoutines();
        StartRoutine(_GameEnd());
    }

    public IEnumerator _GameStart()
    {
        yield return RoundStartSteps();
        Host.Log.Info("RoundStart : " + RoundStart);
        if (RoundStart is null) yield break;
        Host.Log.Info("RoundStart Invoke");
        RoundStart.Invoke();
    }

    public IEnumerator _GameEnd() => RoundEndSteps();
}
