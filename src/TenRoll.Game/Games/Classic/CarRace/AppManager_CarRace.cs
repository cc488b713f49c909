using System.Collections;

namespace TenRoll.Game.Games.Classic.CarRace;

/// <summary>The car race's round: the car starts with the round and stops at its end.</summary>
public class AppManager_CarRace : AppManager
{
    public CarUserControl? carUserControl;

    public override void SetInitialReferences()
    {
        base.SetInitialReferences();
        carUserControl = Host.FindObjectOfType<CarUserControl>();
    }

    public override IEnumerator _OnRoundStart()
    {
        yield return base._OnRoundStart();
        carUserControl?.StartCar();
    }

    public override IEnumerator _OnRoundEnd()
    {
        yield return base._OnRoundEnd();
        carUserControl?.StopCar();
    }
}
