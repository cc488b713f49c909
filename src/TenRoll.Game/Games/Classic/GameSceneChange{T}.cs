using TenRoll.Engine.Core;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic;

/// <summary>Gives each game's hand-off class its own single live instance; a later copy destroys its entity.</summary>
public abstract class GameSceneChange<T> : GameSceneChange where T : GameSceneChange<T>
{
    public static T? Instance;

    protected override void OnCreate() => SingleInstance.ClaimEntity(ref Instance, (T)this);
}
