using System.Numerics;

namespace TenRoll.Engine.Physics;

/// <summary>Two shapes that began or ended touching, with up to four contact points.</summary>
public readonly struct ContactPair
{
    private readonly Vector3 _p0, _p1, _p2, _p3;

    internal ContactPair(PhysicsShape a, PhysicsShape b, Vector3 normal, int count,
        Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        A = a;
        B = b;
        Normal = normal;
        PointCount = count;
        (_p0, _p1, _p2, _p3) = (p0, p1, p2, p3);
    }

    public PhysicsShape A { get; }

    public PhysicsShape B { get; }

    /// <summary>The direction in which the contact pushes A away from B (world space, unit length).</summary>
    public Vector3 Normal { get; }

    public int PointCount { get; }

    public Vector3 GetPoint(int index) => index switch
    {
        0 when PointCount > 0 => _p0,
        1 when PointCount > 1 => _p1,
        2 when PointCount > 2 => _p2,
        3 when PointCount > 3 => _p3,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    /// <summary>The same contact seen from B.</summary>
    public ContactPair Swapped() => new(B, A, -Normal, PointCount, _p0, _p1, _p2, _p3);
}
