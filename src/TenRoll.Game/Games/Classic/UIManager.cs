using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Games.Classic;

/// <summary>
/// The round's screens: the HUD while it runs, then the win or lose panel, the statistics and the
/// grade. It writes the record's state and grade; the HUD writes score and time as it closes.
/// </summary>
public class UIManager : Behaviour
{
    public static UIManager? Instance;

    public FullScreenMode fullscreen = FullScreenMode.ExclusiveFullScreen;
    public Entity? panel_Intro;
    public Entity? panel_Win;
    public Entity? panel_Lose;
    public Entity? panel_Stats;
    public Entity? fantasticPan;
    public Entity? scoreManager;
    public Entity? timerManager;
    public Entity? highscore;
    public AssetCollection? titles;

    protected override void OnCreate() => SingleInstance.ClaimEntity(ref Instance, this, quietly: true);

    protected override void OnStart()
    {
        var width = Host.Screen.Width;
        Host.Screen.SetResolution(width, width * 9 / 16, fullscreen);
    }

    public IEnumerator OnRoundStart()
    {
        scoreManager?.SetActive(true);
        timerManager?.SetActive(true);
        highscore?.SetActive(true);
        panel_Intro?.SetActive(false);
        panel_Win?.SetActive(false);
        panel_Lose?.SetActive(false);
        panel_Stats?.SetActive(false);
        fantasticPan?.SetActive(false);
        yield return null;
    }

    public IEnumerator OnRoundEnd()
    {
        // A scene without its data manager has no round to end.
        if (DataManager.Instance.Live() is not { } data) yield break;
        var gameName = AppManager.Instance.Live()?.gameName;
        var key = gameName + "State";
        var store = RoundBook.Records(Host);
        // The record and the round's line in the history go in together.
        using (store.Batch())
        {
            var won = data.scoreManager?.ReachedHighscore() == true;
            if (won)
            {
                panel_Win?.SetActive(true);
                store.SetString(key, ResultRecord.Success);
                WinSetup(data.timerManager!.timeLeft);
            }
            else
            {
                panel_Lose?.SetActive(true);
                store.SetString(key, ResultRecord.Failure);
            }
            panel_Stats?.SetActive(true);
            // Hiding the score and the clock runs their closing steps, which store score and time.
            scoreManager?.SetActive(false);
            timerManager?.SetActive(false);
            highscore?.SetActive(false);
            if (!string.IsNullOrEmpty(gameName) && data.timerManager is { } clock)
            {
                var grade = won ? store.GetString(gameName + "Level") : "";
                RoundBook.End(Host, new ResultRecord(gameName), won, clock.roundLength - MathF.Max(0f, clock.timeLeft), grade);
            }
        }
        yield return null;
    }

    /// <summary>For the scene's buttons: back to the intro panel.</summary>
    public void Reset()
    {
        panel_Stats?.SetActive(false);
        panel_Lose?.SetActive(false);
        fantasticPan?.SetActive(false);
        panel_Intro?.SetActive(true);
    }

    /// <summary>Grades a won round by the seconds left: the title sprite, the grade word and its highlight.</summary>
    public void WinSetup(float timeLeft)
    {
        // One title per 5-second band of time used; a win with no time left (or over 30 s) has none.
        var position = (int)MathF.Floor((30f - timeLeft) * 0.2f);
        if (titles is not null && position >= 0 && position < titles.assets.Count) titles.Show(position);
        var grade = GradeScale.For(timeLeft, GradeBands.ClosedAtTop);
        if (grade is { IsFantastic: true }) fantasticPan?.SetActive(true);
        RoundBook.Records(Host).SetString(AppManager.Instance.Live()?.gameName + "Level", grade?.Word ?? "");
    }
}
