/*
 * Binds the shared round clock to this game's live data and sound managers, looked up afresh at
 * each use.
 */
using TenRoll.Engine.Core;
using TenRoll.Game.Games.Catch.GrillingMeat;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>Ice Tiger's round clock.</summary>
public class IceTiger_Timer : CatchTimer<IceTiger_Timer>
{
    protected override CatchDataManager? Data => IceTiger_DataManager.Instance.Live();
    protected override CatchSoundManager? Sound => IceTiger_SoundManager.Instance.Live();
}
