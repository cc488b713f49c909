using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow;

/// <summary>
/// One ball: it remembers how it moved in the last frame, so that a throw leans the way the
/// finger was going; bounces on the court make their sound as hard as the ball hits.
/// </summary>
public class Basketball : Behaviour
{
    /// <summary>The layer thrown balls are on.</summary>
    public const string BallsLayer = "Balls";

    public GoreSplash? splasher;
    public Rigidbody? rigidBody;
    public Collider? col;
    public MeshRenderer? meshRenderer;
    public Vector3 currPos;
    public Vector3 prevPos;
    public Vector3 deltaVector;

    protected override void OnStart() => SetInitialReferences();

    public void SetInitialReferences()
    {
        rigidBody = Get<Rigidbody>();
        col = Get<Collider>();
        meshRenderer = Entity.GetInChildren<MeshRenderer>();
        splasher = Get<GoreSplash>();
        prevPos = Transform.Position;
    }

    protected override void OnUpdate()
    {
        currPos = Transform.Position;
        deltaVector = currPos - prevPos;
        prevPos = Transform.Position;
    }

    public void Throw(Vector3 forceVector, float strength)
    {
        if (rigidBody is null) SetInitialReferences();
        rigidBody!.IsKinematic = false;
        splasher?.RandomTorque(Transform, prevPos);
        if (Push(forceVector, out var direction)) rigidBody.AddForce(direction * strength, ForceMode.Impulse);
        SoundManager.Instance.Live()?.PlaySFX("sfx-throw", 2f);
    }

    /// <summary>The velocity a throw let go now would leave with: the impulse of <see cref="Throw"/> over the ball's mass.</summary>
    public Vector3 LaunchVelocity(Vector3 forceVector, float strength) =>
        Push(forceVector, out var direction) ? direction * (strength / (rigidBody?.Mass ?? Get<Rigidbody>()?.Mass ?? 1f)) : Vector3.Zero;

    // The aim, bent by the finger's movement in the last frame.
    private bool Push(Vector3 forceVector, out Vector3 direction)
    {
        direction = forceVector + deltaVector * 5f;
        if (direction.LengthSquared() <= 1e-12f) return false;
        direction = Vector3.Normalize(direction);
        return true;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Entity.Layer != Layers.Default || rigidBody is null) return;
        SoundManager.Instance.Live()?.PlaySFX("sfx-bounce-2", BounceVolume(rigidBody.Velocity.Length()));
    }

    /// <summary>The bounce is as loud as the ball is fast, up to 0.6.</summary>
    public static float BounceVolume(float speed) => Math.Clamp(speed, 0f, 0.6f);
}
