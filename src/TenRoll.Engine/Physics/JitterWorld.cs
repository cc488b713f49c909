using System.Numerics;
using Jitter2;

namespace TenRoll.Engine.Physics;

/// <summary>
/// Owns the Jitter2 world. Split by concern: bodies and shapes, contacts, triggers, queries.
/// Everything runs on the caller's thread and steps single-threaded, so a run is repeatable.
/// </summary>
public sealed partial class JitterWorld : IDisposable
{
    /// <summary>The step length the game uses; per-step damping is derived from it.</summary>
    public const float NominalStep = 0.02f;

    private readonly World _world;
    private readonly List<PhysicsBody> _forceQueue = [];
    private readonly List<PhysicsBody> _kinematicQueue = [];
    private readonly List<PhysicsBody> _kinematicMoved = [];
    private readonly List<PhysicsBody> _continuous = [];

    public JitterWorld()
    {
        _world = new World();
        _world.BroadPhaseFilter = new TriggerPairFilter(this);
    }

    public Vector3 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToJitter();
    }

    /// <summary>Whether bodies that have come to rest may sleep (skipped by the solver until touched).</summary>
    public bool AllowSleep
    {
        get => _world.AllowDeactivation;
        set => _world.AllowDeactivation = value;
    }

    /// <summary>A kinematic move longer than this within one step is a jump, not a push.</summary>
    public float TeleportDistance { get; set; } = 5f;

    /// <summary>Advances the simulation and detects triggers; events wait for <see cref="RaiseEvents"/>.</summary>
    public void Simulate(float dt)
    {
        if (!(dt > 0) || float.IsInfinity(dt)) throw new ArgumentOutOfRangeException(nameof(dt));
        for (int i = 0; i < _forceQueue.Count; i++) _forceQueue[i].ApplyPendingForces(dt);
        _forceQueue.Clear();
        StartKinematicMoves(dt);
        SweepFastBodies(dt);
        _world.Step(dt, false);
        FinishKinematicMoves();
        DetectTriggers();
    }

    /// <summary>One step followed by its contact and trigger events.</summary>
    public void Step(float dt)
    {
        Simulate(dt);
        RaiseEvents();
    }

    public void Dispose() => _world.Dispose();

    internal void QueueForces(PhysicsBody body) => _forceQueue.Add(body);

    internal void OnContinuousChanged(PhysicsBody body)
    {
        if (body.ContinuousCollision) _continuous.Add(body);
        else
        {
            _continuous.Remove(body);
            body.Rigid.EnableCcd = false;
        }
    }

    // Jitter2's sweeps cost time and some memory, so they run only around the steps in which a
    // body is fast enough to tunnel; they go on a little longer so that a predicted contact
    // turns into a touch instead of ending and beginning again.
    private void SweepFastBodies(float dt)
    {
        const int HoldSteps = 25;
        for (int i = 0; i < _continuous.Count; i++)
        {
            var body = _continuous[i];
            var rigid = body.Rigid;
            float reach = body.SmallestExtent * 0.5f;
            bool fast = rigid.MotionType != Jitter2.Dynamics.MotionType.Static &&
                        rigid.Velocity.LengthSquared() * dt * dt > reach * reach;
            body.SweepSteps = fast ? HoldSteps : Math.Max(0, body.SweepSteps - 1);
            bool sweep = body.SweepSteps > 0;
            if (rigid.EnableCcd != sweep) rigid.EnableCcd = sweep;
        }
    }

    internal void QueueKinematic(PhysicsBody body) => _kinematicQueue.Add(body);

    private void StartKinematicMoves(float dt)
    {
        for (int i = 0; i < _kinematicQueue.Count; i++)
        {
            var body = _kinematicQueue[i];
            body.HasKinematicTarget = false;
            if (body.IsRemoved || body.Motion != BodyMotion.Kinematic) continue;
            var delta = body.TargetPosition - body.Position;
            var turn = body.TargetRotation * Quaternion.Conjugate(body.Rotation);
            if (delta.Length() > TeleportDistance)
            {
                body.Position = body.TargetPosition;
                body.Rotation = body.TargetRotation;
                continue;
            }

            var spin = AngularStep(turn, dt);
            if (delta.LengthSquared() < 1e-12f && spin.LengthSquared() < 1e-12f) continue;
            body.Velocity = delta / dt;
            body.AngularVelocity = spin;
            _kinematicMoved.Add(body);
        }

        _kinematicQueue.Clear();
    }

    // The step lands a moved kinematic body on its target; it then stands until moved again.
    private void FinishKinematicMoves()
    {
        for (int i = 0; i < _kinematicMoved.Count; i++)
        {
            var body = _kinematicMoved[i];
            if (body.IsRemoved || body.Motion != BodyMotion.Kinematic) continue;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            if (Quaternion.Dot(body.Rotation, body.TargetRotation) is < 0.99999f and > -0.99999f)
                body.Rotation = body.TargetRotation;
        }

        _kinematicMoved.Clear();
    }

    private static Vector3 AngularStep(Quaternion turn, float dt)
    {
        if (turn.W < 0) turn = -turn;
        float sinHalf = MathF.Sqrt(turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z);
        if (sinHalf < 1e-7f) return Vector3.Zero;
        float angle = 2 * MathF.Atan2(sinHalf, turn.W);
        return new Vector3(turn.X, turn.Y, turn.Z) / sinHalf * (angle / dt);
    }
}
