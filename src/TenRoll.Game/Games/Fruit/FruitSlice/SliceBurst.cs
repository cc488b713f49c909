using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// On a sliced fruit: the cut opens, so its two halves (the first two children) move apart along the
/// line between them, on top of the push that sends them off; the scene's juice spray bursts
/// where the fruit was; and the halves go once they have fallen out of sight.
/// </summary>
public class SliceBurst : Behaviour
{
    public float speed = 2.5f;
    public float lifetime = 3.5f;
    public ParticleEffect? spray;
    public Color juice = Color.White;
    public int drops = 44;

    protected override void OnStart()
    {
        OpenCut();
        if (spray is not null)
        {
            spray.Transform.Position = Transform.Position;
            spray.StartColor = juice;
            spray.StartColor2 = Color.Lerp(juice, Color.Black, 0.2f);
            spray.Emit(drops);
        }
        Host.Destroy(Entity, lifetime);
    }

    private void OpenCut()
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
