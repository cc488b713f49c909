/*
 * Passes the pair by read-only reference, so handlers cannot reassign it.
 */
namespace TenRoll.Engine.Physics;

public delegate void TriggerHandler(in TriggerPair pair);
