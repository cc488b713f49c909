namespace TenRoll.Game.Games.ShipWitch.Witch;

/// <summary>The witch's round clock; she speaks up whenever the seconds left are a multiple of 8.</summary>
public class WitchTimer : RoundTimer<WitchTimer>
{
    protected override IRoundData? Data => WitchDataManager.instance;

    protected override IRoundSound? Sound => WitchSoundManager.instance;

    protected override void AfterClockFrame()
    {
        if ((int)timeLeft % 8 == 0) WitchSoundManager.instance?.WtichSound();
    }
}
