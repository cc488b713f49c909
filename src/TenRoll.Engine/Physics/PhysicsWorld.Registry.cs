using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>Bodies and colliders joining and leaving the world as their components are enabled and disabled.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Rigidbody> _rigidbodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _scratch = [];

    internal void AddRigidbody(Rigidbody rb)
    {
        if (rb.Body is not null) return;
        var t = rb.Transform;
        var body = _world.CreateBody(rb.IsKinematic ? BodyMotion.Kinematic : BodyMotion.Dynamic, t.Position, t.Rotation, rb);
        rb.ApplySettings(body);
        rb.Body = body;
        rb.SyncedVersion = Snapshot(t);
        rb.WasAwake = true;
        _rigidbodies.Add(rb);
        // Colliders already in the world below this entity now move with it.
        _scratch.Clear();
        rb.Entity.GetAllInChildren(_scratch);
        foreach (var c in _scratch)
        {
            if (c.Shape is not null && c.AttachedRigidbody != rb && FindRigidbody(c.Entity) == rb) Rehome(c);
        }
    }

    internal void RemoveRigidbody(Rigidbody rb)
    {
        if (rb.Body is not { } body) return;
        _scratch.Clear();
        _scratch.AddRange(rb.Colliders);
        foreach (var c in _scratch) RemoveCollider(c);
        rb.KeepMotion(body);
        _world.RemoveBody(body);
        rb.Body = null;
        _rigidbodies.Remove(rb);
        // A collider that stays in the scene without its body becomes static; one going out
        // with it (its entity or a parent is being switched off or destroyed) is left out.
        foreach (var c in _scratch)
        {
            if (c.IsActiveAndEnabled && StaysActive(c.Entity)) AddCollider(c);
        }
    }

    // Switching an entity off marks it and then its children, top down, before their
    // components hear of it; so any inactive entity on the way up means this one is going too.
    private static bool StaysActive(Entity entity)
    {
        for (var e = entity; e is not null; e = e.Parent)
        {
            if (!e.ActiveInHierarchy) return false;
        }
        return true;
    }

    internal void AddCollider(Collider c)
    {
        if (c.Shape is not null) return;
        var rb = FindRigidbody(c.Entity);
        var body = rb?.Body ?? _world.CreateBody(BodyMotion.Static, c.Transform.Position, c.Transform.Rotation, c);
        var scale = c.Transform.LossyScale;
        var (position, rotation) = PoseOnBody(c, rb);
        var shape = _world.AddShape(body, c.LocalGeometry.Scaled(scale), position, rotation, c);
        shape.IsTrigger = c.IsTrigger;
        shape.Friction = c.Friction;
        shape.FrictionCombine = c.FrictionCombine;
        shape.Bounciness = c.Bounciness;
        shape.Layer = Math.Clamp(c.Entity.Layer, 0, 31);
        c.Shape = shape;
        c.AttachedRigidbody = rb;
        c.SyncedScale = scale;
        c.SyncedVersion = Snapshot(c.Transform);
        rb?.Colliders.Add(c);
        _colliders.Add(c);
    }

    internal void RemoveCollider(Collider c)
    {
        if (c.Shape is not { } shape) return;
        if (c.AttachedRigidbody is { } rb)
        {
            _world.RemoveShape(shape);
            rb.Colliders.Remove(c);
        }
        else
        {
            _world.RemoveBody(shape.Body);
        }

        c.Shape = null;
        c.AttachedRigidbody = null;
        _colliders.Remove(c);
    }

    internal void SetKinematic(Rigidbody rb)
    {
        if (rb.Body is not { } body) return;
        if (!rb.IsKinematic)
        {
            // Start from the transform, where the game last put the body.
            body.Position = rb.Transform.Position;
            body.Rotation = rb.Transform.Rotation;
            rb.SyncedVersion = Snapshot(rb.Transform);
        }

        body.Motion = rb.IsKinematic ? BodyMotion.Kinematic : BodyMotion.Dynamic;
        rb.WasAwake = true;
    }

    internal void ReshapeCollider(Collider c)
    {
        if (c.Shape is null) return;
        c.SyncedVersion = -1;
        SyncCollider(c);
    }

    private void Rehome(Collider c)
    {
        RemoveCollider(c);
        AddCollider(c);
    }

    /// <summary>The nearest enabled body on the entity or above it.</summary>
    private static Rigidbody? FindRigidbody(Entity entity)
    {
        for (var e = entity; e is not null; e = e.Parent)
        {
            var comps = e.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Rigidbody { Body: not null, IsDestroyed: false } rb) return rb;
            }
        }

        return null;
    }

    /// <summary>Where a collider's shape sits in its body's frame: its scaled centre, turned as its entity.</summary>
    private static (Vector3 Position, Quaternion Rotation) PoseOnBody(Collider c, Rigidbody? rb)
    {
        var t = c.Transform;
        if (rb is null || rb.Entity == c.Entity) return (c.Center * t.LossyScale, Quaternion.Identity);
        var bodyTransform = rb.Transform;
        var inverse = Quaternion.Conjugate(bodyTransform.Rotation);
        var position = Vector3.Transform(t.TransformPoint(c.Center) - bodyTransform.Position, inverse);
        return (position, Quaternion.Normalize(inverse * t.Rotation));
    }

    /// <summary>Reads the transform (which brings it and its parents up to date) and its version.</summary>
    private static int Snapshot(Transform t)
    {
        _ = t.LocalToWorld;
        return t.Version;
    }
}
