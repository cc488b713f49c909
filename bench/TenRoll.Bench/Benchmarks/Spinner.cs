using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Bench.Benchmarks;

/// <summary>A typical small tick: turn a phase with the frame time and move the entity round its start by it.</summary>
public sealed class Spinner : Behaviour
{
    public float Speed { get; set; } = 1f;
    private float _phase;
    private Vector3 _center;

    protected override void OnStart() => _center = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        _phase += Speed * Host.Time.DeltaTime;
        if (_phase > MathF.Tau) _phase -= MathF.Tau;
        Transform.LocalPosition = _center + new Vector3(MathF.Cos(_phase), MathF.Sin(_phase), 0f);
    }
}
