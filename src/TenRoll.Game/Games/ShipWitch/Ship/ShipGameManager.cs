using System.Collections;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>
/// The boat's round: the fish are placed during the count, the engine starts with play and the
/// wave blinks until the time is up; at the end the fish go and the engine stops.
/// </summary>
public class ShipGameManager : TimedGameManager<ShipGameManager, ShipTimer>
{
    protected override IRoundData? Data => ShipDateManager.instance;

    protected override IRoundUI? Ui => ShipUIManager.instance;

    protected override IEnumerator Opening()
    {
        ShipSoundManager.instance?.BackGroundSoundStart();
        if (FishSpawn.instance is { } spawner) yield return spawner.FishSpawnr();
    }

    protected override void PlayBegins() => ShipCtrl2.instance?.StartEngine();

    protected override IEnumerator AfterStart()
    {
        if (ShipUIManager.instance is { } ui) yield return ui.WaveParticle();
    }

    public override IEnumerator _GameEnd()
    {
        gamePlay = false;
        FishSpawn.instance?.GameEnd();
        if (Ui is { } ui) yield return ui.GameEnd();
        if (Data is { } data) yield return data.GameEnd();
        ShipCtrl2.instance?.StopEngine(false);
        yield return null;
    }
}
