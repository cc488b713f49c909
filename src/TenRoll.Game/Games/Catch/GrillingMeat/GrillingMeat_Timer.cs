using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>GrillingMeat's round clock: reaching the target leaves the warning to stop with the clock, a frame later.</summary>
public class GrillingMeat_Timer : CatchTimer<GrillingMeat_Timer>
{
    protected override CatchDataManager? Data => GrillingMeat_DataManager.Instance.Live();
    protected override CatchSoundManager? Sound => GrillingMeat_SoundManager.Instance.Live();
    protected override bool StopsWarningAtTarget => false;
}
