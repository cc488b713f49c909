using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.ShipWitch;

/// <summary>
/// The round clock of a timed game: counts the round down in game time, counts whole seconds in
/// real time for the five-second warning, and raises <see cref="RoundEnd"/> once when it stops
/// (time up or target reached). Each game's timer class has its own event and
/// <see cref="copyTime"/>.
/// </summary>
public abstract class RoundTimer<TSelf> : Behaviour where TSelf : RoundTimer<TSelf>
{
    /// <summary>Raised once, from the clock's own step, when the clock stops.</summary>
    public static event Action? RoundEnd;

    /// <summary>The time left as the clock computed it last, before it was held at 0.</summary>
    public static float copyTime;

    public float timeLeft;
    public int roundLength = 30;
    public TextLabel? timer;
    public float timer_5second;

    private readonly WaitRealSeconds _oneSecond = new(1f);

    /// <summary>The game's data manager, whose score the clock watches.</summary>
    protected abstract IRoundData? Data { get; }

    protected abstract IRoundSound? Sound { get; }

    protected override void OnCreate() => timer = Entity.Get<TextLabel>();

    public void ReStartTimer()
    {
        Reset();
        ShowTime();
    }

    public void StartTimer()
    {
        Reset();
        StartRoutine(Clock());
    }

    public IEnumerator Clock()
    {
        StartRoutine(Timer5Second());
        while (timeLeft > 0f && GoesOn())
        {
            timeLeft -= Host.Time.DeltaTime;
            copyTime = timeLeft;
            if (timeLeft <= 0f) timeLeft = 0f;
            ShowTime();
            yield return Wait.EndOfFrame;
            AfterClockFrame();
        }
        RoundEnd?.Invoke();
    }

    /// <summary>Whole seconds in real time, so a stopped game clock does not hold the warning back.</summary>
    public IEnumerator Timer5Second()
    {
        while (timer_5second > 0f && GoesOn())
        {
            timer_5second -= 1f;
            if (timer_5second <= 0f) timer_5second = 0f;
            else if (timer_5second == 5f) Sound?.Timer5Sound();
            yield return _oneSecond;
        }
    }

    /// <summary>Whether the round may go on besides the time: the score is still below the target.</summary>
    protected virtual bool GoesOn() => Data is not { } data || data.Points < data.TargetScore;

    /// <summary>Once a frame of the running clock, after the frame has been drawn.</summary>
    protected virtual void AfterClockFrame()
    {
    }

    private void Reset()
    {
        timeLeft = roundLength;
        copyTime = timeLeft;
        timer_5second = timeLeft;
    }

    private void ShowTime()
    {
        if (timer is not null) timer.Text = ClockTextCache.Format(timeLeft);
    }
}
