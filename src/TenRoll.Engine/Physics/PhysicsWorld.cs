using System.Numerics;
using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Physics;

/// <summary>
/// The host's physics service: the rigid bodies and colliders of the scene in a Jitter2 world.
/// Each step moves kinematic and moved bodies to their transforms, simulates, writes dynamic
/// bodies back to their transforms, and then tells the behaviours of contacts and triggers.
/// </summary>
public sealed partial class PhysicsWorld : IPhysicsStepper, IDisposable
{
    private readonly JitterWorld _world = new();

    public PhysicsWorld(Host host)
    {
        Host = host;
        _world.ContactBegan += OnContactBegan;
        _world.TriggerEntered += OnTriggerEntered;
        _world.HearsTriggers = HearsTriggers;
    }

    public Host Host { get; }

    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    /// <summary>Whether bodies at rest may sleep; on by default.</summary>
    public bool AllowSleep
    {
        get => _world.AllowSleep;
        set => _world.AllowSleep = value;
    }

    /// <summary>The adapter over Jitter2 that this service drives.</summary>
    internal JitterWorld Simulation => _world;

    public int RigidbodyCount => _rigidbodies.Count;

    public int ColliderCount => _colliders.Count;

    public void Step(float dt)
    {
        SyncTransforms();
        _world.Simulate(dt);
        WriteBack();
    }

    public void DispatchCallbacks() => _world.RaiseEvents();

    public void Dispose() => _world.Dispose();
}
