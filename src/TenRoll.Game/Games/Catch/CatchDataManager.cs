using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch;

/// <summary>
/// The score of a throw-and-catch round against its target, and the texts of the end panels.
/// The round-start step starts the clock and clears the score; the round-end step fills the
/// panel that matches the result.
/// </summary>
public abstract class CatchDataManager : Behaviour, IRoundGoal
{
    public int score;
    public int highscore;

    int IRoundGoal.TargetScore => highscore;
    public TextLabel? SuccessTime;
    public TextLabel? SuccessScore;
    public TextLabel? FailedScore;

    /// <summary>The round clock of the scene.</summary>
    protected abstract CatchTimer? Clock { get; }

    /// <summary>The celebration shown on a success, if the game has one.</summary>
    protected virtual Entity? Celebration => null;

    /// <summary>Hands the new score to the game's UI manager.</summary>
    protected abstract void ShowScore(int newScore);

    /// <summary>Adds the points, cut toward zero to whole points.</summary>
    public void AddScore(float points)
    {
        score += (int)points;
        ShowScore(score);
    }

    public bool WonRound() => score >= highscore;

    public void ResetScore() => score = 0;

    /// <summary>Round start: the clock runs and points earned during the count-down are dropped.</summary>
    internal IEnumerator DataStartStep()
    {
        Celebration?.SetActive(false);
        Clock?.StartTimer();
        score = 0;
        yield return null;
    }

    /// <summary>Round end: the failure panel's score, or the success panel's time and score.</summary>
    internal IEnumerator DataEndStep()
    {
        if (score < highscore)
        {
            if (FailedScore is not null) FailedScore.Text = Text(score);
        }
        else
        {
            var left = Clock?.timeLeft ?? 0f;
            if (SuccessTime is not null) SuccessTime.Text = left.ToString("N2", CultureInfo.InvariantCulture);
            if (SuccessScore is not null) SuccessScore.Text = Text(score);
            Celebration?.SetActive(true);
        }
        yield return null;
    }

    protected static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
