using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics;

/// <summary>What a behaviour learns when its entity starts touching another.</summary>
public sealed class Contact
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The other side's entity.</summary>
    public Entity Entity => Collider.Entity;
}
