using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Services;
using TenRoll.Game.Flow;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

// The end of the round: the screen, the grade and the record.
public partial class FruitUIManager
{
    /// <summary>The fruit game's record: "FruitState", "FruitTime", "FruitScore", "FruitLevel".</summary>
    public static readonly ResultRecord Record = FruitSliceGame.Record;

    public IEnumerator OnRoundEnd()
    {
        var data = FruitDataManager.Instance.Live();
        var sound = FruitSoundManager.Instance.Live();
        var scoreText = score?.Text ?? "";
        var store = RoundBook.Records(Host);
        if (data is null || data.score < data.highscore)
        {
            // The record and the round's line in the history go in together.
            using (store.Batch())
            {
                Record.WriteState(store, false);
                RoundBook.End(Host, Record, false, 30f - FruitTimer.copyTime, "");
            }
            sound?.FailureSound();
            topText?.SetActive(false);
            failureScrene?.SetActive(true);
            if (failure_score is not null) failure_score.Text = scoreText;
        }
        else
        {
            var left = FruitTimer.copyTime;
            sound?.SuccessSound();
            successScene?.SetActive(true);
            Host.Log.Info(left.ToString(CultureInfo.InvariantCulture));
            if (success_timer is not null) success_timer.Text = ClockText.Format(30f - left);
            if (success_scroe is not null) success_scroe.Text = scoreText;
            // The record is stored whole or not at all.
            using (store.Batch())
            {
                Record.WriteState(store, true);
                Record.WriteTime(store, left);
                Record.WriteScore(store, scoreText);
                topText?.SetActive(false);
                var grade = ShowGrade(left);
                Record.WriteLevel(store, grade);
                RoundBook.End(Host, Record, true, 30f - left, grade);
            }
        }
        StartRoutine(EndCount());
        StartRoutine(NextSceneChange());
        yield return null;
    }

    // The grade picture of the seconds left (and the highlight of a fantastic round); no grade shows none.
    private string ShowGrade(float secondsLeft)
    {
        var grade = GradeScale.For(secondsLeft, GradeBands.ClosedAtTop);
        if (successImage is not null)
        {
            successImage.Entity.SetActive(grade is not null);
            if (grade is not null) successImage.Sprite = Host.Resources.Load<Sprite>(grade.GradePicture);
        }
        if (grade is { IsFantastic: true }) fantasticPan?.SetActive(true);
        return grade?.Word ?? "";
    }
}
