/*
 * A listener for the physics tests: added to an entity, it keeps contacts and trigger entries in
 * the order they are told, for asserts after the run.
 */
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

/// <summary>Writes down the contacts and trigger entries its entity hears of.</summary>
internal sealed class ContactProbe : Behaviour
{
    public List<(Collider Other, Collider Self, ContactPoint Point)> Contacts { get; } = [];

    public List<Collider> Triggers { get; } = [];

    /// <summary>
    /// Keeps only the first contact point, and reads it during the callback.
    /// </summary>
    protected internal override void OnContactBegin(Contact contact) =>
        Contacts.Add((contact.Collider, contact.ThisCollider, contact.GetContact(0)));

    protected internal override void OnTriggerEnter(Collider other) => Triggers.Add(other);
}
