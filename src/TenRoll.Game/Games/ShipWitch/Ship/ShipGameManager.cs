using System.Collections;

using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>
/// The boat's round: the fish are placed during the count, the engine starts with play and the
/// wave blinks until the time is up; at the end the fish go and the engine stops.
/// </summary>
public class ShipGameManager : TimedGameManager<ShipGameManager, ShipTimer>
{
    protected override IRoundData? Data => ShipDateManager.instance.Live();

    protected override IRoundUI? Ui => ShipUIManager.instance.Live();

    protected override IEnumerator Opening()
    {
        ShipSoundManager.instance.Live()?.BackGroundSoundStart();
        if (FishSpawn.instance.Live() is { } spawner) yield return spawner.FishSpawnr();
    }

    protected override void PlayBegins() => ShipCtrl2.instance.Live()?.StartEngine();

    protected override IEnumerator AfterStart()
    {
        if (ShipUIManager.instance.Live() is { } ui) yield return ui.WaveParticle();
    }

    public override IEnumerator _GameEnd()
    {
        gamePlay = false;
        FishSpawn.instance.Live()?.GameEnd();
        if (Ui is { } ui) yield return ui.GameEnd();
        if (Data is { } data) yield return data.GameEnd();
        ShipCtrl2.instance.Live()?.StopEngine(false);
        yield return null;
    }
}
