using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic;

/// <summary>
/// The hand-off of a classic game's scene: <see cref="SceneChange"/>, which the scene calls about
/// five seconds after the round's end, moves the play on.
/// </summary>
public abstract class GameSceneChange : Behaviour
{
    public void SceneChange() => StartRoutine(NextSceneChange());

    public IEnumerator NextSceneChange()
    {
        NextSceneDecision.Take(Host);
        yield break;
    }
}
