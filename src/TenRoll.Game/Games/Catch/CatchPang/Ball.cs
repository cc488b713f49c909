using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Services;
using TenRoll.Game.Games.Catch.CatchPang.Scenery;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>
/// A ball in the player's hand and in flight: kinematic while held, dynamic once thrown, spent
/// at its first touch of anything (a hit effect on an animal, a miss effect and sound elsewhere)
/// and removed two seconds later.
/// </summary>
public class Ball : Behaviour
{
    private int _animals;

    public Rigidbody? rigidBody;
    public Collider? col;
    public MeshRenderer? meshRenderer;
    public Vector3 prevPos;
    public Vector3 currPos;
    public Vector3 deltaVector;
    public string[] missSfx = [];

    private bool _spent;

    // Taken as the copy is made: a press and release within one tick throws it before its first tick.
    protected override void OnCreate()
    {
        _animals = Host.Layers.NameToLayer(CatchPangAnimals.Layer);
        rigidBody = Get<Rigidbody>();
        col = Get<Collider>();
        meshRenderer = Entity.GetInChildren<MeshRenderer>();
    }

    protected override void OnStart() => prevPos = Transform.Position;

    // The last frame's movement carries the swipe into the throw.
    protected override void OnUpdate()
    {
        currPos = Transform.Position;
        deltaVector = currPos - prevPos;
        prevPos = currPos;
    }

    /// <summary>Launches the ball: always with the same strength, the swipe only bends the direction.</summary>
    public void Throw(Vector3 forceVector, float strength)
    {
        EnableGravity();
        if (!ThrowDirection(forceVector, out var direction)) return;
        var at = Transform.Position;
        Host.Debug.DrawRay(at, forceVector, Color.Red, 10f);
        Host.Debug.DrawRay(at, deltaVector, Color.Green, 10f);
        Host.Debug.DrawRay(at, direction, Color.Blue, 10f);
        rigidBody?.AddForce(direction * strength, ForceMode.Impulse);
    }

    /// <summary>The velocity a throw let go now would leave with: the impulse of <see cref="Throw"/> over the ball's mass.</summary>
    public Vector3 LaunchVelocity(Vector3 forceVector, float strength) =>
        ThrowDirection(forceVector, out var direction) ? direction * (strength / (rigidBody?.Mass ?? 1f)) : Vector3.Zero;

    // The aim, bent by the last frame's movement so the swipe carries into the throw.
    private bool ThrowDirection(Vector3 forceVector, out Vector3 direction)
    {
        direction = forceVector + 3f * deltaVector;
        if (direction.LengthSquared() < 1e-12f) return false;
        direction = Vector3.Normalize(direction);
        return true;
    }

    public void EnableGravity()
    {
        if (rigidBody is not null) rigidBody.IsKinematic = false;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (_spent) return;
        _spent = true;
        Host.Log.Info("이게뭐냐구??");
        var data = CatchPang_DataManager.Instance.Live();
        EntityTemplate? effect;
        if (contact.Entity.Layer == _animals)
        {
            effect = data?.hitParticles;
        }
        else
        {
            effect = data?.missParticles;
            if (missSfx.Length >= 2) CatchPang_SoundManager.Instance.Live()?.PlaySE(missSfx[Host.Random.Range(0, 2)]);
        }
        if (effect is not null) Host.Instantiate(effect, Transform.Position, null, Entity);
        if (col is not null) col.Enabled = false;
        if (rigidBody is not null) rigidBody.IsKinematic = true;
        if (meshRenderer is not null) meshRenderer.Enabled = false;
        Host.Destroy(Entity, 2f);
    }
}
