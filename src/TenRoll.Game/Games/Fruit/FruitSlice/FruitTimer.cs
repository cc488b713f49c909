using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// The round clock of the fruit game: counts the seconds left on its label, sounds the
/// five-second warning and ends the round through <see cref="RoundEnd"/> when the time is up
/// or the target is reached.
/// </summary>
public class FruitTimer : Behaviour
{
    public static FruitTimer? Instance;

    /// <summary>The round is over.</summary>
    public static event Action? RoundEnd;

    /// <summary>The seconds left as the clock last counted them, not stopped at 0: the stored time of a won round.</summary>
    public static float copyTime;

    public float timeLeft;
    public int roundLength = 30;
    public TextLabel? timer;
    public float timer_5second;

    private readonly WaitRealSeconds _second = new(1f);

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(ref Instance, this, quietly: true)) return;
        timer = Get<TextLabel>();
    }

    public void StartTimer()
    {
        timeLeft = copyTime = timer_5second = roundLength;
        StartRoutine(Clock());
    }

    /// <summary>The clock full again and shown, but not running.</summary>
    public void ReStartTimer()
    {
        timeLeft = copyTime = timer_5second = roundLength;
        if (timer is not null) timer.Text = ClockTextCache.Format(timeLeft);
    }

    public IEnumerator Clock()
    {
        StartRoutine(Timer5Second());
        while (timeLeft > 0f && !TargetReached())
        {
            timeLeft -= Host.Time.DeltaTime;
            copyTime = timeLeft;
            if (timeLeft < 0f) timeLeft = 0f;
            if (timer is not null) timer.Text = ClockTextCache.Format(timeLeft);
            yield return Wait.EndOfFrame;
        }
        RoundEnd?.Invoke();
    }

    /// <summary>Counts whole real seconds down and starts the warning when five are left.</summary>
    public IEnumerator Timer5Second()
    {
        while (timer_5second > 0f && !TargetReached())
        {
            timer_5second -= 1f;
            if (timer_5second <= 0f) timer_5second = 0f;
            else if (timer_5second == 5f) FruitSoundManager.Instance.Live()?.timer5Audio?.Play();
            yield return _second;
        }
    }

    private static bool TargetReached() => FruitDataManager.Instance.Live() is { } data && data.score >= data.highscore;
}
