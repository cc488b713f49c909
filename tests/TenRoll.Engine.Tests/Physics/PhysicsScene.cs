/*
 * Sets up a full engine host for tests that exercise physics through entities and components
 * instead of the bare world. The constructor loads a scene first, then Ball, Block and Floor
 * create entities in it, and Run advances the host's frames. Disposing the scene disposes the host
 * with it.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Tests.Rendering;

namespace TenRoll.Engine.Tests.Physics;

/// <summary>A headless host on an empty scene, with helpers that build physical entities.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public PhysicsScene()
    {
        Host = TestHosts.Create();
        Host.Scenes.LoadNow("Main");
    }

    public Host Host { get; }

    public PhysicsWorld Physics => Host.Physics;

    public Entity Ball(string name, Vector3 position, float radius = 0.5f, bool kinematic = false, int layer = 0)
    {
        var e = Host.CreateEntity(name);
        // Layer and position are in place before the collider and the rigidbody are added, so both
        // components start from the final values.
        e.Layer = layer;
        e.Transform.Position = position;
        e.Add<SphereCollider>().Radius = radius;
        e.Add<Rigidbody>().IsKinematic = kinematic;
        return e;
    }

    /// <summary>
    /// No Rigidbody is added, so a block serves as fixed scenery such as a road or a building.
    /// </summary>
    public Entity Block(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var e = Host.CreateEntity(name);
        e.Layer = layer;
        e.Transform.Position = position;
        e.Add<BoxCollider>().Size = size;
        return e;
    }

    /// <summary>
    /// Half of the height of 1 reaches up from y = -0.5, which puts the top face at y = 0.
    /// </summary>
    public Entity Floor() => Block("Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    /// <summary>Frames of 1/60 s until that much game time has passed.</summary>
    public void Run(float seconds) => Host.RunSeconds(seconds);

    public void Dispose() => Host.Dispose();
}
