using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>Removes its entity <see cref="time"/> seconds after it starts.</summary>
public class Destroy : Behaviour
{
    public float time = 1.5f;

    protected override void OnStart() => Host.Destroy(Entity, time);
}
