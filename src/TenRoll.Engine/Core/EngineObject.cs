namespace TenRoll.Engine.Core;

/// <summary>Anything the engine can destroy: entities and their components.</summary>
public abstract class EngineObject
{
    /// <summary>True once the object has been destroyed; a held reference then counts as gone.</summary>
    public bool IsDestroyed { get; internal set; }
}
