/*
 * Plugs this game's clock and score display into the shared catch-game data manager, and exposes
 * the inherited start and end steps as public routines.
 */
using System.Collections;

using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>GrillingMeat's score and target; it has no celebration effect.</summary>
public class GrillingMeat_DataManager : CatchDataManager<GrillingMeat_DataManager>
{
    /// <summary>
    /// MeatSpawn reads its timeLeft before each round of spawning; a missing timer counts as 0
    /// there and ends the spawning.
    /// </summary>
    public GrillingMeat_Timer? timer;

    protected override CatchTimer? Clock => timer;

    protected override void ShowScore(int newScore) => GrillingMeat_UIManager.Instance.Live()?.SetScore(newScore);

    public IEnumerator _Data_Start() => DataStartStep();

    public IEnumerator _Data_End() => DataEndStep();
}
