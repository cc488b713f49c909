namespace TenRoll.Game.Energy;

// The credit for time away: six diamonds an hour, a full refill after a day, the minutes
// beyond the hours by ten-minute blocks or on the recharge clock.
public partial class TimeManager
{
    /// <summary>Coming back (and once at start): restores the energy and credits the time away.</summary>
    private void CreditTimeAway()
    {
        var settings = Host.Settings;
        diamondSu = StoredDiamonds();
        currFreeTime = StoredOverTime();
        settings.SetString(PlayStartTimeKey, StoredTime.Write(Host.Clock.Now));
        playStartTimeStr = settings.GetString(PlayStartTimeKey);

        // A missing or unreadable end time (the first start, or a damaged value) credits nothing.
        if (!StoredTime.TryRead(playStartTimeStr, out var start)) return;
        if (!TryStoredTime(PlayEndTimeKey, out var end, out var endText)) return;
        playEndTimeStr = endText;

        var before = diamondSu;
        CreditSpan(start - end);
        // Credited diamonds are stored at once, like charged ones.
        if (diamondSu != before) SaveEnergy();
    }

    private void CreditSpan(TimeSpan away)
    {
        noGameTime = away;
        noGameDay = noGameTime.Days;
        noGameHour = noGameTime.Hours;
        noGameMin = noGameTime.Minutes;
        noGameSec = noGameTime.Seconds;
        // Worked out wide and clamped: decades away (or a clock set far back) must not wrap around.
        var total = noGameDay * 86400L + noGameHour * 3600L + noGameMin * 60L + noGameSec;
        noGameTatal = (int)Math.Clamp(total, int.MinValue, int.MaxValue);

        noDiamond = diamondMax - diamondSu;
        if (noDiamond <= 0) return;
        if (noGameDay >= 1)
        {
            DiamondMax_and_TimerInit();
            return;
        }
        if (noGameHour >= 1)
        {
            if (6 * noGameHour >= noDiamond)
            {
                DiamondMax_and_TimerInit();
                return;
            }
            diamondSu += 6 * noGameHour;
            noDiamond -= 6 * noGameHour;
        }

        // Ten-minute blocks count only when they fill the room that is left.
        var blocks = noGameMin / 10;
        int rest;
        if (blocks >= noDiamond)
        {
            diamondSu += blocks;
            noGameMin %= 10;
            rest = noGameMin * 60 + noGameSec;
        }
        else
        {
            rest = noGameMin * 60 + noGameSec;
        }
        Min_and_SecTimeSetting(rest);
    }

    private void DiamondMax_and_TimerInit()
    {
        diamondSu = 40;
        currFreeTime = freeTime;
    }

    /// <summary>The seconds beyond the credited blocks run the recharge clock down, for one diamond at most.</summary>
    private void Min_and_SecTimeSetting(int rest)
    {
        if (currFreeTime <= rest)
        {
            diamondSu += 1;
            currFreeTime = rest - currFreeTime;
        }
        else
        {
            currFreeTime -= rest;
        }
    }
}
