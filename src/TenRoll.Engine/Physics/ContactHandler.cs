/*
 * Signature of the contact events; the pair arrives by read-only reference.
 */
namespace TenRoll.Engine.Physics;

public delegate void ContactHandler(in ContactPair contact);
