namespace TenRoll.Game.Energy;

// The energy is stored the moment it changes, not only when the app goes away: a game killed,
// crashed or cut off by a power cut restarts from its last charge, never from a fuller count.
public partial class TimeManager
{
    /// <summary>
    /// Stores the count, the recharge clock and now as the end of play, in one transaction.
    /// Called for every diamond charged, credited or rewarded, and on going away.
    /// </summary>
    public void SaveEnergy()
    {
        var settings = Host.Settings;
        using (settings.Batch())
        {
            settings.SetString(PlayEndTimeKey, StoredTime.Write(Host.Clock.Now));
            settings.SetInt(DiamondKey, diamondSu);
            settings.SetFloat(OverTimeKey, currFreeTime);
        }
    }

    /// <summary>Going to the background: when it left, the count and the clock.</summary>
    private void GoAway()
    {
        SaveEnergy();
        playEndTimeStr = Host.Settings.GetString(PlayEndTimeKey);
    }
}
