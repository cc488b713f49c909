using System.Collections;

namespace TenRoll.Game.Games.Classic.Mosquito;

/// <summary>The Mosquito round: insects spawn and the lamp flickers while it runs, and all stop at its end.</summary>
public class AppManager_Mosquito : AppManager
{
    public InsectSpawner? spawner;
    public LightFlicker? lightFlicker;

    public override void SetInitialReferences()
    {
        base.SetInitialReferences();
        spawner = Host.FindObjectOfType<InsectSpawner>();
        lightFlicker = Host.FindObjectOfType<LightFlicker>();
    }

    public override IEnumerator _OnRoundStart()
    {
        yield return base._OnRoundStart();
        spawner?.StartSpawner();
        lightFlicker?.StartFlicker();
    }

    public override IEnumerator _OnRoundEnd()
    {
        yield return base._OnRoundEnd();
        spawner?.OnRoundEnd();
        lightFlicker?.StopFlicker();
    }
}
