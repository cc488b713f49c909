using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.UI;

using TenRoll.Game.Rounds;

namespace TenRoll.Game.Games.Classic;

/// <summary>The round's points and its target; the round is won once the points reach the target.</summary>
public class Score : Behaviour
{
    public int score;
    public int highscore;
    public TextLabel? text_Score;
    public TextLabel? text_Highscore;
    public TextLabel? text_RoundEndScore;

    protected override void OnStart()
    {
        if (text_Highscore is not null) text_Highscore.Text = highscore.ToString(CultureInfo.InvariantCulture);
    }

    public void Set(float points)
    {
        score = (int)points;
        ShowScore();
    }

    public void Add(float points)
    {
        score += (int)points;
        ShowScore();
    }

    public bool ReachedHighscore() => score >= highscore;

    // Runs whenever the score is hidden, the closing of its scene included: the shown score is the record's.
    protected override void OnDisable()
    {
        var shown = text_Score?.Text ?? "";
        if (text_RoundEndScore is not null) text_RoundEndScore.Text = shown;
        RoundBook.Records(Host).SetString(AppManager.Instance.Live()?.gameName + "Score", shown);
    }

    private void ShowScore()
    {
        if (text_Score is not null) text_Score.Text = score.ToString(CultureInfo.InvariantCulture);
    }
}
