using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>Keeps its entity facing a target entity, world up kept up.</summary>
public class CameraLookAt : Behaviour
{
    public Entity? target;

    protected override void OnUpdate()
    {
        if (!target.IsAlive()) return;
        Transform.LookAt(target!.Transform.Position, Vector3.UnitY);
    }
}
