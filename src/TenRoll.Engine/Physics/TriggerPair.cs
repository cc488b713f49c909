namespace TenRoll.Engine.Physics;

/// <summary>A shape that entered or left a trigger; one of the two (or both) is a trigger.</summary>
public readonly record struct TriggerPair(PhysicsShape A, PhysicsShape B);
