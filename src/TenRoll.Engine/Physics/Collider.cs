using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>A collision volume of an entity; a collider without a body is static.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports entries and does not push.</summary>
    public bool IsTrigger { get; set; }
}
