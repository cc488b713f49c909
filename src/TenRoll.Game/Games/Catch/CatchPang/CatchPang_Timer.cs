/*
 * Ties the shared round clock to CatchPang's score and sound managers, looked up at each read
 * rather than stored.
 */
using TenRoll.Engine.Core;
using TenRoll.Game.Games.Catch.GrillingMeat;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>CatchPang's round clock.</summary>
public class CatchPang_Timer : CatchTimer<CatchPang_Timer>
{
    protected override CatchDataManager? Data => CatchPang_DataManager.Instance.Live();
    protected override CatchSoundManager? Sound => CatchPang_SoundManager.Instance.Live();
}
