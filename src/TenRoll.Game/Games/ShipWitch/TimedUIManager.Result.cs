/*
 * Ends a timed round: GameEnd compares the points with the target, opens the success or failure
 * panel, stores the outcome and starts the hand-off to the next scene. Both branches read the
 * clock's copyTime as time left, so the time taken is RoundSeconds minus it: 12 left means 18
 * taken. Record and history are written inside one store batch per outcome, after the panel's
 * texts are set.
 */
using System.Collections;
using System.Globalization;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Games.ShipWitch;

// The round's end: the panel, the grade and the result record.
public abstract partial class TimedUIManager<TSelf, TTimer>
{
    /// <summary>The round length the time-taken display and the grades assume.</summary>
    private const float RoundSeconds = 30f;

    public IEnumerator GameEnd()
    {
        var store = RoundBook.Records(Host);
        // The label's own text comes first, so panel and record carry the string shown in the
        // header; without a label the points are formatted instead, and missing data gives "0".
        var scoreText = score?.Text ?? (Data?.Points ?? 0).ToString(CultureInfo.InvariantCulture);
        // Missing data counts as a loss, and reaching the target exactly is a win: 15000 of 15000
        // goes to the else branch.
        if (Data is not { } data || data.Points < data.TargetScore)
        {
            // The record and the round's line in the history go in together.
            using (store.Batch())
            {
                Record.WriteState(store, false);
                RoundBook.End(Host, Record, false, RoundSeconds - RoundTimer<TTimer>.copyTime, "");
            }
            Sound?.FailureSound();
            topText?.SetActive(false);
            Failure?.SetActive(true);
            if (failure_score is not null) failure_score.Text = scoreText;
        }
        else
        {
            Sound?.SuccessSound();
            Success?.SetActive(true);
            var t = RoundTimer<TTimer>.copyTime;
            Host.Log.Info(t.ToString(CultureInfo.InvariantCulture));
            if (success_timer is not null) success_timer.Text = ClockText.Format(RoundSeconds - t);
            if (success_scroe is not null) success_scroe.Text = scoreText;
            topText?.SetActive(false);
            var grade = GradeScale.For(t, GradeBands.ClosedAtTop);
            // Without a grade the pictures stay as they are, and an empty word goes into the
            // record and the history.
            if (grade is not null) ShowGrade(grade);
            // The record is stored whole or not at all.
            using (store.Batch())
            {
                Record.WriteState(store, true);
                Record.WriteTime(store, t);
                Record.WriteScore(store, scoreText);
                Record.WriteLevel(store, grade?.Word ?? "");
                RoundBook.End(Host, Record, true, RoundSeconds - t, grade?.Word ?? "");
            }
        }
        // Started as a routine of its own, so GameEnd finishes without sitting through the
        // hand-off's wait.
        StartRoutine(NextSceneChange());
        yield return null;
    }

    private void ShowGrade(Grade grade)
    {
        if (successImage is not null) successImage.Sprite = Host.Resources.Load<Sprite>(grade.GradePicture);
        if (medalImage is not null) medalImage.Sprite = Host.Resources.Load<Sprite>(grade.MedalPicture);
        if (grade.IsFantastic) fantasticPan?.SetActive(true);
    }
}
