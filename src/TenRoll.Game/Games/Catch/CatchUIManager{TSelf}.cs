using TenRoll.Engine.Core;

using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch;

/// <summary>A game's own UI manager, with its live instance.</summary>
public abstract class CatchUIManager<TSelf> : CatchUIManager where TSelf : CatchUIManager<TSelf>
{
    public static TSelf? Instance;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, (TSelf)this, quietly: true);
}
