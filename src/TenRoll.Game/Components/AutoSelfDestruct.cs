using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>Removes its entity a set time after it starts; with 0 at the end of its first frame.</summary>
public class AutoSelfDestruct : Behaviour
{
    public float selfDestructInSeconds;

    protected override void OnStart() => Host.Destroy(Entity, selfDestructInSeconds);
}
