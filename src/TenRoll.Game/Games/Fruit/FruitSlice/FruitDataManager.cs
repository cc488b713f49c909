/*
 * Holds the score that the rest of the round works from. Fruit.Slice adds points, FruitTimer
 * compares score with highscore each frame to stop early, and FruitUIManager makes the same
 * comparison to choose the win or failure screen.
 */
using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>The score of the fruit round, its target, and the fireworks of a win.</summary>
public class FruitDataManager : Behaviour, IRoundGoal
{
    public static FruitDataManager? Instance;

    public Entity? fireworks;

    // Kept for the scene; the round does not use them.
    public Entity? hitParticles;
    public Entity? missParticles;
    public float projectileDamage;

    public int scoreCostOnGettingHit;
    /// <summary>
    /// The target to reach, not a best result; nothing here raises it.
    /// </summary>
    public int highscore;
    public int score;
    public FruitTimer? levelTimer;

    int IRoundGoal.TargetScore => highscore;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this, quietly: true);

    protected override void OnStart() => FruitUIManager.Instance.Live()?.SetTotalScore(highscore);

    public void AddScore(float points)
    {
        // The cast drops any fraction of the points, so 99.9 adds 99.
        score += (int)points;
        FruitUIManager.Instance.Live()?.SetScore(score);
    }

    public void SubtractScore()
    {
        score = Math.Max(0, score - scoreCostOnGettingHit);
        FruitUIManager.Instance.Live()?.SetScore(score);
    }

    public void ResetScore() => score = 0;

    public bool WonRound() => score >= highscore;

    public IEnumerator FireShowOff()
    {
        fireworks?.SetActive(false);
        yield return null;
    }

    public IEnumerator OnRoundStart()
    {
        // Cleared before the clock starts, since a score still at the target would end the new
        // round at once.
        score = 0;
        levelTimer?.StartTimer();
        yield return null;
    }

    public IEnumerator OnRoundEnd()
    {
        // Meeting the target exactly counts as a win, as in WonRound and the timer.
        if (score >= highscore) fireworks?.SetActive(true);
        yield return null;
    }
}
