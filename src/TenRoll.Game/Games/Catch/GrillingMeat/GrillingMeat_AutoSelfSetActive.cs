using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>Hides its entity a set time (game time) after each time it is shown: the slot markers flash and go.</summary>
public class GrillingMeat_AutoSelfSetActive : Behaviour
{
    public float selfDestructInSeconds;

    private readonly WaitSeconds _wait = new(0f);

    protected override void OnEnable() => StartRoutine(HideLater());

    public IEnumerator HideLater()
    {
        _wait.Duration = selfDestructInSeconds;
        yield return _wait;
        Entity.SetActive(false);
    }
}
