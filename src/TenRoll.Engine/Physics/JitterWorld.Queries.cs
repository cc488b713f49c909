using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace TenRoll.Engine.Physics;

/// <summary>
/// Ray casts: the nearest shape on the ray, among the layers of a mask. The world's tree is
/// walked here, nearer branches first and cut at the nearest hit so far, and the primitives are
/// tested exactly (<see cref="RayTests"/>).
/// </summary>
public sealed partial class JitterWorld
{
    private const float MaxRayDistance = 1e6f;
    private const int MaxTreeDepth = 128;

    /// <summary>
    /// The first shape the ray meets within maxDistance among the layers of layerMask; a shape
    /// on a masked-in layer hides whatever lies behind it. Triggers count only when asked, and a
    /// shape that contains the ray's origin is not hit.
    /// </summary>
    public bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, out RayHit hit) =>
        RayCast(origin, direction, maxDistance, layerMask, hitTriggers, null, out hit);

    /// <summary>A ray cast that passes through the shapes of one body (a car looking for the road under it).</summary>
    public bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, PhysicsBody? ignore, out RayHit hit)
    {
        hit = default;
        float length = direction.Length();
        if (!(length > 1e-12f) || !(maxDistance > 0) || layerMask == 0) return false;
        var dir = direction / length;
        var query = new RayQuery(origin, dir, MathF.Min(maxDistance, MaxRayDistance), layerMask, hitTriggers, ignore);
        var tree = _world.DynamicTree;
        int root = tree.Root;
        if (root == DynamicTree.NullNode) return false;
        var nodeSpan = tree.Nodes;
        if (nodeSpan[root].Height >= MaxTreeDepth) return false;
        ref var nodes = ref MemoryMarshal.GetReference(nodeSpan);

        if (!query.Reaches(Unsafe.Add(ref nodes, root).ExpandedBox, out float rootEnter)) return false;
        // Each entry is a node the ray enters and the distance at which it does.
        Span<int> stack = stackalloc int[MaxTreeDepth + 2];
        Span<float> enters = stackalloc float[MaxTreeDepth + 2];
        int count = 0;
        stack[0] = root;
        enters[count++] = rootEnter;
        while (count > 0)
        {
            count--;
            if (enters[count] > query.Best) continue;
            ref readonly var node = ref Unsafe.Add(ref nodes, stack[count]);
            if (node.IsLeaf)
            {
                if (node.Proxy is { } proxy) Test(ref query, proxy);
                continue;
            }

            // The nearer child goes on top, so that its hits cut the farther one short.
            bool left = query.Reaches(Unsafe.Add(ref nodes, node.Left).ExpandedBox, out float toLeft);
            bool right = query.Reaches(Unsafe.Add(ref nodes, node.Right).ExpandedBox, out float toRight);
            if (left && right)
            {
                bool leftFirst = toLeft <= toRight;
                stack[count] = leftFirst ? node.Right : node.Left;
                enters[count++] = leftFirst ? toRight : toLeft;
                stack[count] = leftFirst ? node.Left : node.Right;
                enters[count++] = leftFirst ? toLeft : toRight;
            }
            else if (left || right)
            {
                stack[count] = left ? node.Left : node.Right;
                enters[count++] = left ? toLeft : toRight;
            }
        }

        if (query.Shape is null) return false;
        hit = new RayHit(query.Shape, origin + dir * query.Best, query.Normal, query.Best);
        return true;
    }

    private void Test(ref RayQuery query, IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape part) return;
        // Most bodies have one shape of one part; the others are looked up.
        var shape = part.RigidBody?.Tag is PhysicsBody { Shapes: [{ Parts.Length: 1 } only] } && only.Parts[0] == part
            ? only
            : ShapeOf(part);
        if (shape is null || shape.Body == query.Ignore) return;
        int layer = shape.Owner is ILayered owner ? owner.Layer : shape.Layer;
        if ((uint)layer > 31 || (query.Mask & (1 << layer)) == 0 || (shape.IsTrigger && !query.HitTriggers)) return;
        if (RayTests.Cast(shape, part, query.Origin, query.Direction, out float distance, out var normal) &&
            (distance < query.Best || (distance == query.Best && query.Shape is null)))
        {
            query.Best = distance;
            query.Normal = normal;
            query.Shape = shape;
        }
    }
}
