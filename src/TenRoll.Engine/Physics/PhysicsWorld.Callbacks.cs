using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>
/// Contact and trigger callbacks, told to every behaviour that listens on the entities of both
/// colliders, and on the entities of their bodies where those differ.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Contact _contact = new();

    private void OnContactBegan(in ContactPair pair)
    {
        if (pair.A.Owner is not Collider a || pair.B.Owner is not Collider b) return;
        // Taken before any handler runs: a handler may take its collider out of the world.
        var bodyA = a.AttachedRigidbody;
        var bodyB = b.AttachedRigidbody;
        _contact.Set(a, bodyA, b, bodyB, pair, true);
        TellContact(a.Entity, bodyA);
        _contact.Set(b, bodyB, a, bodyA, pair, false);
        TellContact(b.Entity, bodyB);
    }

    private void OnTriggerEntered(in TriggerPair pair)
    {
        if (pair.A.Owner is not Collider a || pair.B.Owner is not Collider b) return;
        var bodyA = a.AttachedRigidbody;
        var bodyB = b.AttachedRigidbody;
        TellTrigger(a.Entity, bodyA, b);
        TellTrigger(b.Entity, bodyB, a);
    }

    // Someone hears when a behaviour on the collider's entity, or on its body's, takes trigger
    // entries (enabled or not, as the calls themselves check that).
    private static bool HearsTriggers(PhysicsShape shape)
    {
        if (shape.Owner is not Collider c) return true;
        return TakesTriggers(c.Entity) || (c.AttachedRigidbody is { } rb && rb.Entity != c.Entity && TakesTriggers(rb.Entity));
    }

    private static bool TakesTriggers(Entity entity)
    {
        var components = entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { Hooks.TriggerEnter: true }) return true;
        }
        return false;
    }

    private void TellContact(Entity entity, Rigidbody? body)
    {
        ContactTo(entity);
        if (body is not null && body.Entity != entity) ContactTo(body.Entity);
    }

    private void TellTrigger(Entity entity, Rigidbody? body, Collider other)
    {
        TriggerTo(entity, other);
        if (body is not null && body.Entity != entity) TriggerTo(body.Entity, other);
    }

    private void ContactTo(Entity entity)
    {
        var components = entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } b || !b.Hooks.ContactBegin) continue;
            try { b.OnContactBegin(_contact); }
            catch (Exception ex) { Host.ReportException(b, "OnContactBegin", ex); }
        }
    }

    private void TriggerTo(Entity entity, Collider other)
    {
        var components = entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } b || !b.Hooks.TriggerEnter) continue;
            try { b.OnTriggerEnter(other); }
            catch (Exception ex) { Host.ReportException(b, "OnTriggerEnter", ex); }
        }
    }
}
