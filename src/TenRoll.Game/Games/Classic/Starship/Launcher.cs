using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>Launches a projectile along the world's z axis now and then, one at a time.</summary>
public class Launcher : Behaviour
{
    public EntityTemplate? prefab;
    public float time = 1.5f;
    public float Speed = 5f;
    public Rigidbody? rb;

    private double _next;

    // The first launch comes one second in, then one every time seconds.
    protected override void OnStart() => _next = Host.Time.Time + 1.0;

    protected override void OnUpdate()
    {
        var now = Host.Time.Time;
        if (now < _next) return;
        do _next += MathF.Max(time, 0.001f);
        while (_next <= now);
        Launch();
    }

    private void Launch()
    {
        if (prefab is null || rb.IsAlive() || !Entity.ActiveInHierarchy) return;
        var shot = Host.Instantiate(prefab, Transform.Position, Transform.Rotation, Entity);
        rb = shot.Get<Rigidbody>();
        if (rb is not null) rb.Velocity = new Vector3(0f, 0f, Speed);
    }
}
