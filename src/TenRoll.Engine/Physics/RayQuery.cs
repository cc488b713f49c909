using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;

namespace TenRoll.Engine.Physics;

/// <summary>One ray cast in progress: the ray, its filter and the nearest hit so far.</summary>
internal struct RayQuery
{
    public readonly Vector3 Origin;
    public readonly Vector3 Direction;
    public readonly int Mask;
    public readonly bool HitTriggers;
    public readonly PhysicsBody? Ignore;
    public float Best;
    public Vector3 Normal;
    public PhysicsShape? Shape;

    private readonly Vector128<float> _origin;
    private readonly Vector128<float> _inverse;

    public RayQuery(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool hitTriggers, PhysicsBody? ignore)
    {
        Origin = origin;
        Direction = direction;
        Mask = mask;
        HitTriggers = hitTriggers;
        Ignore = ignore;
        Best = maxDistance;
        _origin = Vector128.Create(origin.X, origin.Y, origin.Z, 0);
        // A huge finite slope instead of infinity keeps parallel axes free of NaN.
        _inverse = Vector128.Create(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z), 0);
    }

    /// <summary>Whether the ray enters the box before the nearest hit so far, and at what distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // a ray tests a dozen boxes or more
    public readonly bool Reaches(in TreeBox box, out float enter)
    {
        var t1 = (box.VectorMin - _origin) * _inverse;
        var t2 = (box.VectorMax - _origin) * _inverse;
        // Lane w carries the ray's own limits: it starts at 0 and ends at the nearest hit.
        var low = Vector128.ConditionalSelect(LaneW, Vector128<float>.Zero, Vector128.Min(t1, t2));
        var high = Vector128.ConditionalSelect(LaneW, Vector128.Create(Best), Vector128.Max(t1, t2));
        low = Vector128.Max(low, Vector128.Shuffle(low, Vector128.Create(1, 0, 3, 2)));
        low = Vector128.Max(low, Vector128.Shuffle(low, Vector128.Create(2, 3, 0, 1)));
        high = Vector128.Min(high, Vector128.Shuffle(high, Vector128.Create(1, 0, 3, 2)));
        high = Vector128.Min(high, Vector128.Shuffle(high, Vector128.Create(2, 3, 0, 1)));
        enter = low.ToScalar();
        return enter <= high.ToScalar();
    }

    private static Vector128<float> LaneW => Vector128.Create(0, 0, 0, -1).AsSingle();

    private static float Inverse(float d) => MathF.Abs(d) > 1e-20f ? 1 / d : MathF.CopySign(1e20f, d);
}
