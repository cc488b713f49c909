/*
 * Wraps a physics world for tests that need no host or entities. The constructor hooks four
 * recorders to the world's events, the Box, Sphere and Floor helpers fill it, and Steps or Seconds
 * advance it by a fixed time step. Tests then compare the recorded lists, which are not cleared
 * between phases. Dispose releases the world, so a rig belongs in a using declaration.
 */
using System.Numerics;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

/// <summary>A real Jitter2 world with a recorder of its events and a few ready-made bodies.</summary>
internal sealed class PhysicsRig : IDisposable
{
    public const float Dt = 0.02f;

    public PhysicsRig()
    {
        // Property initializers run before this body, so the world and the lists already exist,
        // and no shape can be added before the recorders listen.
        World.ContactBegan += (in ContactPair c) => Begins.Add(c);
        World.ContactEnded += (in ContactPair c) => Ends.Add(c);
        World.TriggerEntered += (in TriggerPair p) => Enters.Add(p);
        World.TriggerExited += (in TriggerPair p) => Exits.Add(p);
    }

    public JitterWorld World { get; } = new();

    public List<ContactPair> Begins { get; } = [];

    public List<ContactPair> Ends { get; } = [];

    public List<TriggerPair> Enters { get; } = [];

    public List<TriggerPair> Exits { get; } = [];

    public void Steps(int count, Action? beforeEach = null)
    {
        for (int i = 0; i < count; i++)
        {
            // The callback sees the state left by the previous step; what the last step produces
            // is not shown to it.
            beforeEach?.Invoke();
            World.Step(Dt);
        }
    }

    /// <summary>
    /// Rounding matters because a float quotient such as 0.7 / 0.02 may land just below 35, and a
    /// plain cast would then drop a step.
    /// </summary>
    public void Seconds(float seconds, Action? beforeEach = null) => Steps((int)MathF.Round(seconds / Dt), beforeEach);

    /// <summary>
    /// The shape sits on its own new body with no offset, so the body's position is the centre of
    /// the box, and size holds full edge lengths.
    /// </summary>
    public PhysicsShape Box(BodyMotion motion, Vector3 position, Vector3 size, int layer = 0)
    {
        var body = World.CreateBody(motion, position, Quaternion.Identity);
        var shape = World.AddShape(body, ShapeGeometry.Box(size), Vector3.Zero, Quaternion.Identity);
        shape.Layer = layer;
        return shape;
    }

    public PhysicsShape Sphere(BodyMotion motion, Vector3 position, float radius, int layer = 0)
    {
        var body = World.CreateBody(motion, position, Quaternion.Identity);
        var shape = World.AddShape(body, ShapeGeometry.Sphere(radius), Vector3.Zero, Quaternion.Identity);
        shape.Layer = layer;
        return shape;
    }

    /// <summary>A static slab whose top face is the plane y = 0.</summary>
    public PhysicsShape Floor() => Box(BodyMotion.Static, new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    /// <summary>
    /// A pair may name the two shapes in either order, so both orders count as the same entry.
    /// </summary>
    public int EntriesBetween(PhysicsShape a, PhysicsShape b) =>
        Enters.Count(p => (p.A == a && p.B == b) || (p.A == b && p.B == a));

    public void Dispose() => World.Dispose();
}
