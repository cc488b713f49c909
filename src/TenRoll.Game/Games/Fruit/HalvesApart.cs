using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Games.Fruit;

/// <summary>
/// On a sliced fruit: the blade's cut opens, so its two halves (the first two children) part
/// along the line between them at a set speed each, on top of the push that sends them off.
/// </summary>
public class HalvesApart : Behaviour
{
    public float speed = 2.5f;

    protected override void OnStart()
    {
        if (Transform.ChildCount < 2) return;
        var a = Transform.GetChild(0);
        var b = Transform.GetChild(1);
        var line = a.Position - b.Position;
        if (line.LengthSquared() < 1e-8f) return;
        var apart = Vector3.Normalize(line) * speed;
        a.Entity.Get<Rigidbody>()?.AddForce(apart, ForceMode.VelocityChange);
        b.Entity.Get<Rigidbody>()?.AddForce(-apart, ForceMode.VelocityChange);
    }
}
