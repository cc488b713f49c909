using System.Numerics;

namespace TenRoll.Engine.Physics;

/// <summary>
/// Transforms and bodies, kept in step by transform versions so that what did not move costs
/// nothing: what the game moved goes into the world before a step, what physics moved comes
/// out after it.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Brings the world up to the transforms now (each step does this by itself).</summary>
    public void SyncTransforms()
    {
        for (int i = 0; i < _rigidbodies.Count; i++)
        {
            var rb = _rigidbodies[i];
            var t = rb.Transform;
            if (t.Version == rb.SyncedVersion) continue;
            var body = rb.Body!;
            var position = t.Position;
            var rotation = t.Rotation;
            if (rb.IsKinematic) body.MoveKinematic(position, rotation);
            else
            {
                // The game placed a dynamic body: it jumps there and keeps its velocity.
                body.Position = position;
                body.Rotation = rotation;
                body.WakeUp();
                rb.WasAwake = true;
            }

            rb.SyncedVersion = t.Version;
        }

        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Transform.Version != c.SyncedVersion) SyncCollider(c);
        }
    }

    /// <summary>Follows a collider's transform: a static one moves its body, any one may change size or place.</summary>
    internal void SyncCollider(Collider c)
    {
        if (c.Shape is not { } shape) return;
        var t = c.Transform;
        if (t.Version == c.SyncedVersion) return;
        bool forced = c.SyncedVersion == -1;
        var rb = c.AttachedRigidbody;
        if (rb is null)
        {
            var position = t.Position;
            var rotation = t.Rotation;
            if (shape.Body.Position != position) shape.Body.Position = position;
            if (shape.Body.Rotation != rotation) shape.Body.Rotation = rotation;
        }

        var scale = t.LossyScale;
        var (local, turn) = PoseOnBody(c, rb);
        if (forced || scale != c.SyncedScale || Vector3.DistanceSquared(local, shape.LocalPosition) > 1e-10f ||
            MathF.Abs(Quaternion.Dot(turn, shape.LocalRotation)) < 0.999999f)
        {
            _world.SetGeometry(shape, c.LocalGeometry.Scaled(scale), local, turn);
            c.SyncedScale = scale;
        }

        c.SyncedVersion = Snapshot(t);
    }

    /// <summary>Dynamic bodies that moved write their pose to their transforms.</summary>
    private void WriteBack()
    {
        for (int i = 0; i < _rigidbodies.Count; i++)
        {
            var rb = _rigidbodies[i];
            if (rb.IsKinematic) continue;
            var body = rb.Body!;
            bool awake = !body.IsSleeping;
            if (!awake && !rb.WasAwake) continue;
            rb.WasAwake = awake;
            var t = rb.Transform;
            t.SetPositionAndRotation(body.Position, body.Rotation);
            rb.SyncedVersion = Snapshot(t);
            var colliders = rb.Colliders;
            for (int k = 0; k < colliders.Count; k++) colliders[k].SyncedVersion = Snapshot(colliders[k].Transform);
        }
    }
}
