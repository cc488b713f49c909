using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.ShipWitch;

/// <summary>
/// The score of a timed game's round and its target, the celebration effect, and the start of
/// the round clock. Each game's class says where the target lives and what it does each frame of
/// play.
/// </summary>
public abstract class TimedDataManager<TSelf, TTimer> : Behaviour, IRoundData, IRoundGoal
    where TSelf : TimedDataManager<TSelf, TTimer>
    where TTimer : RoundTimer<TTimer>
{
    public static TSelf? instance;

    public Entity? successParticle;
    public TTimer? playTime;
    public int score;

    public int Points => score;

    public abstract int TargetScore { get; }

    /// <summary>The game manager's flag: the round is being played.</summary>
    protected abstract bool Playing { get; }

    protected override void OnCreate() => SingleInstance.Claim(ref instance, (TSelf)this);

    protected override void OnStart() => successParticle?.SetActive(false);

    protected override void OnUpdate()
    {
        if (Playing) PlayFrame();
    }

    /// <summary>The game's own work on every frame of play.</summary>
    protected abstract void PlayFrame();

    public void ReStartScore()
    {
        score = 0;
        successParticle?.SetActive(false);
    }

    public bool GameEndScoreState() => score >= TargetScore;

    public IEnumerator GameStart()
    {
        ReStartScore();
        playTime?.StartTimer();
        yield return null;
    }

    public IEnumerator ParticleEnd()
    {
        successParticle?.SetActive(false);
        yield return null;
    }

    public IEnumerator GameEnd()
    {
        if (score >= TargetScore) successParticle?.SetActive(true);
        yield return null;
    }
}
