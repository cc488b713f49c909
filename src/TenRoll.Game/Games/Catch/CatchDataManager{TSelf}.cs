using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch;

/// <summary>A game's own data manager, with its live instance.</summary>
public abstract class CatchDataManager<TSelf> : CatchDataManager where TSelf : CatchDataManager<TSelf>
{
    public static TSelf? Instance;

    public static TSelf? Live => Instance.IsAlive() ? Instance : null;

    protected override void OnCreate() => LiveInstance.Claim(ref Instance, (TSelf)this);
}
