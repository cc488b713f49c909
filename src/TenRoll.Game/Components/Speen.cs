using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>Spins its entity about its own forward axis, <see cref="speed"/> hundreds of degrees a second.</summary>
public class Speen : Behaviour
{
    public float speed = 1f;

    protected override void OnUpdate() =>
        Transform.Rotate(Vector3.UnitZ, speed * Host.Time.DeltaTime * 100f, Space.Self);
}
