using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TenRoll.Engine.Physics;

/// <summary>
/// Contact begin and end per pair of shapes. Jitter2 reports one arbiter per pair of its parts
/// (a triangle mesh has many), so touches are counted and only the first and the last are told.
/// </summary>
public sealed partial class JitterWorld
{
    private readonly Dictionary<long, int> _touching = [];
    private readonly List<long> _keyScratch = [];
    private readonly List<ContactPair> _begins = [];
    private readonly List<ContactPair> _ends = [];

    /// <summary>Raised by <see cref="RaiseEvents"/> for each pair of shapes that began touching.</summary>
    public event ContactHandler? ContactBegan;

    public event ContactHandler? ContactEnded;

    internal static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void SubscribeContacts(PhysicsBody body)
    {
        // Both bodies hear of each arbiter; the first body of the arbiter speaks for the pair.
        body.Rigid.BeginCollide += arbiter =>
        {
            if (arbiter.Body1 == body.Rigid) OnBegin(arbiter);
        };
        body.Rigid.EndCollide += arbiter =>
        {
            if (arbiter.Body1 == body.Rigid) OnEnd(arbiter);
        };
    }

    private bool TryGetPair(Arbiter arbiter, out PhysicsShape a, out PhysicsShape b)
    {
        ref var data = ref arbiter.Handle.Data;
        a = b = null!;
        if (!_shapeByPart.TryGetValue(data.Key.Key1, out var first) || !_shapeByPart.TryGetValue(data.Key.Key2, out var second))
            return false;
        (a, b) = first.Body.Rigid == arbiter.Body1 ? (first, second) : (second, first);
        return true;
    }

    private void OnBegin(Arbiter arbiter)
    {
        if (!TryGetPair(arbiter, out var a, out var b)) return;
        ref var data = ref arbiter.Handle.Data;
        // Friction as the shapes ask (the mean by default); bounce the larger (see RefreshBody).
        data.Friction = CombinedFriction(a, b);
        data.Restitution = Math.Clamp(MathF.Max(a.Bounciness, b.Bounciness), 0, 1);

        long key = PairKey(a.Id, b.Id);
        int count = _touching.GetValueOrDefault(key) + 1;
        _touching[key] = count;
        if (count == 1) _begins.Add(ReadContact(arbiter, a, b));
    }

    /// <summary>Touches already under way take a shape's new friction at once, not only the next ones.</summary>
    internal void RefreshFriction(PhysicsShape shape)
    {
        foreach (var arbiter in shape.Body.Rigid.Contacts)
        {
            if (!TryGetPair(arbiter, out var a, out var b) || (a != shape && b != shape)) continue;
            arbiter.Handle.Data.Friction = CombinedFriction(a, b);
        }
    }

    private static float CombinedFriction(PhysicsShape a, PhysicsShape b)
    {
        var mode = (CombineMode)Math.Max((int)a.FrictionCombine, (int)b.FrictionCombine);
        float f = mode switch
        {
            CombineMode.Minimum => MathF.Min(a.Friction, b.Friction),
            CombineMode.Multiply => a.Friction * b.Friction,
            CombineMode.Maximum => MathF.Max(a.Friction, b.Friction),
            _ => (a.Friction + b.Friction) * 0.5f,
        };
        return MathF.Max(0, f);
    }

    private void OnEnd(Arbiter arbiter)
    {
        if (!TryGetPair(arbiter, out var a, out var b)) return;
        long key = PairKey(a.Id, b.Id);
        if (!_touching.TryGetValue(key, out int count)) return;
        if (count > 1)
        {
            _touching[key] = count - 1;
            return;
        }

        _touching.Remove(key);
        _ends.Add(new ContactPair(a, b, Vector3.Zero, 0, default, default, default, default));
    }

    private static ContactPair ReadContact(Arbiter arbiter, PhysicsShape a, PhysicsShape b)
    {
        ref var data = ref arbiter.Handle.Data;
        var p1 = arbiter.Body1.Position;
        var p2 = arbiter.Body2.Position;
        Span<Vector3> points = stackalloc Vector3[4];
        int count = 0;
        JVector normal = default;
        for (int i = 0; i < 4; i++)
        {
            if ((data.UsageMask & (1u << i)) == 0) continue;
            ref var c = ref Slot(ref data, i);
            if (count == 0) normal = c.Normal;
            points[count++] = ((p1 + c.RelativePosition1 + p2 + c.RelativePosition2) * 0.5f).ToNumerics();
        }

        // Jitter2's normal pushes the second body; A is the first body's shape.
        var push = count > 0 ? -normal.ToNumerics() : SafeNormal((p1 - p2).ToNumerics());
        return new ContactPair(a, b, push, count, points[0], points[1], points[2], points[3]);
    }

    private static ref ContactData.Contact Slot(ref ContactData data, int index)
    {
        if (index == 0) return ref data.Contact0;
        if (index == 1) return ref data.Contact1;
        if (index == 2) return ref data.Contact2;
        return ref data.Contact3;
    }

    private static Vector3 SafeNormal(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.UnitY;

    /// <summary>Drops the touch counts of a shape leaving the world (Jitter2 tells no end then).</summary>
    private void ForgetTouches(PhysicsShape shape)
    {
        if (_touching.Count == 0) return;
        _keyScratch.Clear();
        foreach (var key in _touching.Keys)
        {
            if ((int)(key >> 32) == shape.Id || (int)key == shape.Id) _keyScratch.Add(key);
        }

        foreach (var key in _keyScratch) _touching.Remove(key);
    }
}
