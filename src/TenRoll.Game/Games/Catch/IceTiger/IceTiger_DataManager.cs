/*
 * Gives the shared catch-game score logic this game's own clock, fireworks and screen; the scene
 * builder fills the fields, and a new score goes straight to the UI manager.
 */
using System.Collections;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>Ice Tiger's score and target, with the hammer's damage and the hit effects.</summary>
public class IceTiger_DataManager : CatchDataManager<IceTiger_DataManager>
{
    public IceTiger_Timer? timer;
    public Entity? fireworks;
    public float hammerDamage;
    public EntityTemplate[] hitParticle = [];

    protected override CatchTimer? Clock => timer;
    protected override Entity? Celebration => fireworks;

    /// <summary>
    /// Skipped when no screen is alive.
    /// </summary>
    protected override void ShowScore(int newScore) => IceTiger_UIManager.Instance.Live()?.SetScore(newScore);

    public IEnumerator _Data_Start() => DataStartStep();

    public IEnumerator _Data_End() => DataEndStep();
}
