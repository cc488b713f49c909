using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>
/// What a behaviour learns when its entity starts touching another. The engine reuses this
/// object for the next callback: read it during the call, copy what must be kept.
/// </summary>
public sealed class Contact
{
    private readonly ContactPoint[] _points = new ContactPoint[4];

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The other side's entity.</summary>
    public Entity Entity => Collider.Entity;

    /// <summary>The other side's body, if it has one.</summary>
    public Rigidbody? Rigidbody { get; private set; }

    /// <summary>This side's collider.</summary>
    public Collider ThisCollider { get; private set; } = null!;

    /// <summary>The velocity of this side relative to the other at the start of the touch.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public int ContactCount { get; private set; }

    public ContactPoint GetContact(int index) =>
        index >= 0 && index < ContactCount ? _points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Set(Collider self, Rigidbody? selfBody, Collider other, Rigidbody? otherBody, in ContactPair pair, bool selfIsA)
    {
        ThisCollider = self;
        Collider = other;
        Rigidbody = otherBody;
        var normal = selfIsA ? pair.Normal : -pair.Normal;
        ContactCount = Math.Max(1, pair.PointCount);
        for (int i = 0; i < pair.PointCount; i++) _points[i] = new ContactPoint(pair.GetPoint(i), normal);
        // A touch seen before any point was found still reports one, between the two.
        if (pair.PointCount == 0) _points[0] = new ContactPoint((self.Transform.Position + other.Transform.Position) * 0.5f, normal);
        RelativeVelocity = (selfBody?.Velocity ?? Vector3.Zero) - (otherBody?.Velocity ?? Vector3.Zero);
    }
}
