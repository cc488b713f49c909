using TenRoll.Engine.Core;

using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch;

/// <summary>A game's own data manager, with its live instance.</summary>
public abstract class CatchDataManager<TSelf> : CatchDataManager where TSelf : CatchDataManager<TSelf>
{
    public static TSelf? Instance;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, (TSelf)this, quietly: true);
}
