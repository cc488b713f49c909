/*
 * Lays out and steps the ball scene shared by the physics and raycast benchmarks. Build runs once
 * through BenchHost, then callers hand that host's physics world to Step. The half extents centre
 * the grid on the origin and bound the raycast benchmark's ray origins.
 */
using System.Numerics;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Scenes;

namespace TenRoll.Bench.Benchmarks;

/// <summary>500 balls with bodies dropped in a 25 × 20 grid onto a static floor.</summary>
public static class SphereField
{
    public const int Count = 500;
    public const int Columns = 25;
    public const float Spacing = 1.5f;
    public const float StepSeconds = 0.02f;

    public static float HalfWidth => Columns * Spacing / 2;

    /// <summary>
    /// Integer division counts full rows only: 500 / 25 = 20, giving 20 * 1.5 / 2 = 15.
    /// </summary>
    public static float HalfDepth => Count / Columns * Spacing / 2;

    public static void Build(Scene scene)
    {
        var floor = scene.CreateEntity("Floor");
        // Puts the floor's top at y = 0, 0.1 below the lowest possible ball.
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add<BoxCollider>().Size = new Vector3(80, 1, 80);
        var random = scene.Host.Random;
        for (var i = 0; i < Count; i++)
        {
            var ball = scene.CreateEntity("Ball " + i);
            ball.Transform.Position = new Vector3(
                (i % Columns + 0.5f) * Spacing - HalfWidth,
                random.Range(0.6f, 3f),
                (i / Columns + 0.5f) * Spacing - HalfDepth);
            ball.Add<SphereCollider>().Radius = 0.5f;
            ball.Add<Rigidbody>();
        }
    }

    /// <summary>One physics step as the frame loop takes it, callbacks included.</summary>
    public static void Step(PhysicsWorld physics)
    {
        physics.Step(StepSeconds);
        physics.DispatchCallbacks();
    }
}
