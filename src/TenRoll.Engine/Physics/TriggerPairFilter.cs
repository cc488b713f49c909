using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace TenRoll.Engine.Physics;

/// <summary>Keeps trigger shapes out of the contact solver; the world finds their overlaps itself.</summary>
internal sealed class TriggerPairFilter(JitterWorld world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape a && proxyB is RigidBodyShape b && !world.IsTriggerPart(a) && !world.IsTriggerPart(b);
}
