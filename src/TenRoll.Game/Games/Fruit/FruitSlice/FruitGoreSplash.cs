using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// Throws fruit about: the launch of a fresh fruit upward with a random lean, spin and force,
/// and the push that sends the two halves of a sliced fruit off. Forces act over the next
/// physics step.
/// </summary>
public class FruitGoreSplash : Behaviour
{
    private const float HalfRayLength = 10f;

    public float splashForce = 100f;
    public float splashForceFluctuation = 100f;
    public float rotationForce = 50f;
    public float rotationForceFluctuation = 50f;

    /// <summary>A percentage in the scene; a fraction once the component has started.</summary>
    public float maxPercentAngleDivergenceFromUp = 20f;

    public Collider? col;

    protected override void OnStart() => maxPercentAngleDivergenceFromUp /= 100f;

    /// <summary>Launches a fresh fruit from below the launcher's height, leaning a little off straight up.</summary>
    public void SplashGore(Entity fruit)
    {
        ArgumentNullException.ThrowIfNull(fruit);
        col = fruit.Get<Collider>();
        var own = Transform.Position;
        var x0 = own.X;
        if (col is not null)
        {
            var bounds = col.Bounds;
            x0 = Host.Random.Range(bounds.Center.X - bounds.Extents.X, bounds.Center.X + bounds.Extents.X);
        }
        var origin = new Vector3(x0, own.Y, own.Z);
        var up = new Vector3(0f, 2f, 0f);
        var u = Host.Random.InsideUnitCircle();
        var dir = origin + new Vector3(u.X, u.Y, 0f) - origin;
        var launch = GoreSplash.LaunchDirection(u, maxPercentAngleDivergenceFromUp, out var angle);

        fruit.Transform.Rotation = Host.Random.Rotation();
        var body = fruit.Get<Rigidbody>();
        var unit = Vector3.Normalize(launch);
        body?.AddTorque(unit * Host.Random.Range(rotationForce - rotationForceFluctuation, rotationForce + rotationForceFluctuation));
        var centre = GoreSplash.ForceCentre(splashForce, angle);
        body?.AddForce(unit * Host.Random.Range(centre - splashForceFluctuation, centre + splashForceFluctuation));

        Host.Debug.DrawRay(origin, up, Color.White, 2f);
        Host.Debug.DrawRay(origin, dir, Color.Cyan, 2f);
        Host.Debug.DrawRay(origin, launch, Color.Yellow, 2f);
    }

    /// <summary>Sends a half of a sliced fruit off, against the fruit's last motion.</summary>
    public void SplashGore(Entity half, Vector3 direction)
    {
        ArgumentNullException.ThrowIfNull(half);
        col = half.Get<Collider>();
        var v = Transform.Position + new Vector3(0f, 0f, 5f) - HalfRayLength * direction;
        half.Transform.Rotation = Host.Random.Rotation();
        var body = half.Get<Rigidbody>();
        body?.AddTorque(v * splashForce);
        body?.AddForce(v * splashForce);
        Host.Debug.DrawRay(Transform.Position, HalfRayLength * direction, Color.Cyan, 10f);
    }
}
