using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch.Witch;

/// <summary>The witch's round clock; she speaks up whenever the seconds left are a multiple of 8.</summary>
public class WitchTimer : RoundTimer<WitchTimer>
{
    // The whole second she last spoke in: her line is short, and starting it on every frame of that
    // second would pile up thirty copies and crowd out the taps.
    private int _spokenIn = -1;

    protected override IRoundData? Data => WitchDataManager.instance.Live();

    protected override IRoundSound? Sound => WitchSoundManager.instance.Live();

    protected override void AfterClockFrame()
    {
        var second = (int)timeLeft;
        if (second % 8 != 0)
        {
            _spokenIn = -1;
            return;
        }
        if (second == _spokenIn) return;
        _spokenIn = second;
        WitchSoundManager.instance.Live()?.WtichSound();
    }
}
