using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.GrillingMeat;

namespace TenRoll.Game.Games.Catch;

/// <summary>
/// The round clock of a throw-and-catch game. At the end of every frame it counts the time
/// down, sounds the five-second warning once, and ends the round through the game's round-end
/// event as soon as the score reaches the target (only while someone listens for it) or when
/// the time runs out.
/// </summary>
public abstract class CatchTimer : Behaviour
{
    public int roundLength = 30;
    public float timeLeft;
    public TextLabel? timer;
    public bool istimeLimit;

    /// <summary>The game's class-wide "the clock runs" flag.</summary>
    protected abstract bool Playing { set; }

    protected abstract bool HasRoundEndListeners { get; }

    protected abstract void RaiseRoundEnd();

    protected abstract CatchDataManager? Data { get; }

    protected abstract CatchSoundManager? Sound { get; }

    /// <summary>Whether reaching the target stops the warning at once, not only when the clock stops.</summary>
    protected virtual bool StopsWarningAtTarget => true;

    public void StartTimer()
    {
        istimeLimit = true;
        timeLeft = roundLength;
        timer = Get<TextLabel>();
        StartRoutine(_Clock());
    }

    public IEnumerator _Clock()
    {
        Playing = true;
        var gameOver = true;
        timeLeft = roundLength;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (timeLeft <= 0f) break;
            timeLeft -= Host.Time.DeltaTime;
            // The same text as SecToString, kept per hundredth so the running clock allocates nothing.
            if (timer is not null) timer.Text = ClockTextCache.Format(timeLeft);
            if (timeLeft < 5f && istimeLimit)
            {
                istimeLimit = false;
                Sound?.sfxLimitFiveSec();
            }
            // The target is checked after the time is taken off, so a target reached in the
            // frame the time crosses zero still wins.
            if (HasRoundEndListeners && Data is { } data && data.score >= data.highscore)
            {
                if (StopsWarningAtTarget) Sound?.StopSelectedSfx(CatchSoundManager.Limit5sec);
                gameOver = false;
                RaiseRoundEnd();
                timeLeft = 0f;
            }
        }
        Sound?.StopSelectedSfx(CatchSoundManager.Limit5sec);
        if (timer is not null) timer.Text = SecToString(30);
        Playing = false;
        if (gameOver) RaiseRoundEnd();
    }

    /// <summary>Writes every clock text of the round once, with the scene, so that no frame of the round has to.</summary>
    protected void WarmClockTexts()
    {
        for (var i = roundLength * 100; i >= 0; i--) ClockTextCache.Format(i / 100f);
    }

    /// <summary>The clock text: two decimals with ":" for the point (7.5 s reads 7:50).</summary>
    public string SecToString(float sec) => ClockText.Format(sec);
}
