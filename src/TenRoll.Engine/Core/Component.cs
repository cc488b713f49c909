using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Core;

/// <summary>
/// A piece of an entity. Lifecycle: created (when its entity is first active), enabled and disabled
/// with its entity and its own flag, destroyed with its entity or on its own.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;

    public Entity Entity { get; internal set; } = null!;
    public Transform Transform => Entity.Transform;
    public Host Host => Entity.Host;
    public string Name => Entity.Name;
    public string Tag => Entity.Tag;

    internal bool Created { get; set; }
    internal bool Running { get; private set; }

    /// <summary>Whether the component takes part (ticks, draws, collides) while its entity is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed || !Created || !Entity.ActiveInHierarchy) return;
            if (value) Host.EnableComponent(this);
            else Host.DisableComponent(this);
        }
    }

    public bool IsActiveAndEnabled => Running;

    public T? Get<T>() where T : class => Entity.Get<T>();

    internal void SetRunning(bool running) => Running = running;

    protected internal virtual void OnCreate() { }

    /// <summary>
    /// The construction scope it was added in has closed, so its scene values are set, whether or
    /// not its entity is active (an engine part readies its buffers here, as the scene loads).
    /// </summary>
    internal virtual void OnLaidOut() { }

    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public override string ToString() => $"{GetType().Name} on {Entity?.Name}";
}
