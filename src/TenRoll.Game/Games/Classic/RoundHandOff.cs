using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic;

/// <summary>
/// Sits on the round's statistics panel, which shows at the round's end once the record is
/// written: after five seconds of game time it calls the scene's hand-off.
/// </summary>
public class RoundHandOff : Behaviour
{
    public float delay = 5f;
    public GameSceneChange? sceneChange;

    private WaitSeconds? _wait;

    protected override void OnEnable() => StartRoutine(AfterDelay());

    private IEnumerator AfterDelay()
    {
        _wait ??= new WaitSeconds(delay);
        _wait.Duration = delay;
        yield return _wait;
        sceneChange?.SceneChange();
    }
}
