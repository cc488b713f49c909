using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Games.Classic;

/// <summary>
/// The round clock. It counts the seconds left, sounds the low-time warning once and ends the
/// round through <see cref="RoundEnd"/> when the target is reached or the time is up.
/// </summary>
public class Timer : Behaviour
{
    public const string OverText = "<color=#ED6F6A>OVER</color>";

    /// <summary>The round is over; every classic game's managers listen for it.</summary>
    public static event Action? RoundEnd;

    public bool warningOn;
    public float timeLeft;
    public int roundLength = 30;
    public TextLabel? text_Timer;
    public TextLabel? text_RoundEndTime;

    private bool _running;

    /// <summary>Whether anything listens for the round's end (the clock ends rounds only then).</summary>
    public static bool HasRoundEndListeners => RoundEnd is not null;

    /// <summary>Raises the round's end, as the clock does and as a game does when it ends early.</summary>
    public static void RaiseRoundEnd() => RoundEnd?.Invoke();

    public void StartTimer()
    {
        warningOn = false;
        timeLeft = roundLength;
        StartRoutine(Clock());
    }

    public IEnumerator Clock()
    {
        _running = true;
        while (timeLeft > 0f && _running)
        {
            timeLeft -= Host.Time.DeltaTime;
            if (text_Timer is not null) text_Timer.Text = ClockTextCache.Format(timeLeft);
            yield return Wait.EndOfFrame;
            if (timeLeft < 10f && !warningOn)
            {
                warningOn = true;
                SoundManager.Instance.Live()?.timer?.Play();
            }
            if (HasRoundEndListeners && DataManager.Instance.Live()?.scoreManager?.ReachedHighscore() == true)
            {
                SoundManager.Instance.Live()?.success?.Play();
                RaiseRoundEnd();
                _running = false;
            }
        }
        if (_running)
        {
            SoundManager.Instance.Live()?.fail?.Play();
            RaiseRoundEnd();
        }
    }

    // Runs whenever the clock is hidden, the closing of its scene included: the time used is
    // the record's time, but only while time was left (a timed-out round shows OVER instead).
    protected override void OnDisable()
    {
        var left = DataManager.Instance.Live()?.timerManager?.timeLeft ?? timeLeft;
        if (left > 0f)
        {
            var used = roundLength - left;
            if (text_RoundEndTime is not null) text_RoundEndTime.Text = used.ToString("F2", CultureInfo.InvariantCulture).Replace('.', ':');
            RoundBook.Records(Host).SetFloat(AppManager.Instance.Live()?.gameName + "Time", used);
        }
        else if (text_RoundEndTime is not null)
        {
            text_RoundEndTime.Text = OverText;
        }
    }
}
