using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>Follows an entity at the distance it had at the start, without turning.</summary>
public class CameraMove : Behaviour
{
    public Entity? ship;
    public Vector3 offset;

    protected override void OnStart()
    {
        if (ship.IsAlive()) offset = Transform.Position - ship!.Transform.Position;
    }

    protected override void OnLateUpdate()
    {
        if (ship.IsAlive()) Transform.Position = ship!.Transform.Position + offset;
    }
}
