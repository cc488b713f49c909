/*
 * Ties a list of components to one Transform and reports each change to the Host, which is told
 * when a component is added, the active flag flips or a child is wanted. The hierarchy lives in
 * the transforms: Parent and the child searches read it from there. Searches pass over components
 * marked destroyed, which may still be in the list.
 */
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Scenes;

namespace TenRoll.Engine.Core;

/// <summary>A thing in a scene: a name, tag, layer, active flag, transform and components.</summary>
public sealed class Entity : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal Entity(Host host, Scene scene, string name)
    {
        Host = host;
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public Host Host { get; }
    public Scene Scene { get; internal set; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; internal set; } = true;

    /// <summary>Set by a template copy: the template it came from.</summary>
    public EntityTemplate? Template { get; internal set; }

    public Entity? Parent => Transform.Parent?.Entity;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>
    /// A component belongs to one entity for good as far as this class goes: RemoveComponent takes
    /// it off the list but leaves its Entity set, so adding it again throws.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Entity is not null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.Entity.Name}");
        component.Entity = this;
        _components.Add(component);
        if (component is Behaviour b) b.BindHooks();
        // The host is told last, when the component already has its entity, can be found by Get
        // and has its hooks bound.
        Host.OnComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            // The list is in order of adding, so the earliest match wins; T may also be an
            // interface.
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        }
        return null;
    }

    /// <summary>
    /// On false the component is null despite its non-null type, so test the result first.
    /// </summary>
    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Appends without clearing, so a caller that reuses its list must empty it first.
    /// </summary>
    public void GetAll<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T t && !_components[i].IsDestroyed) results.Add(t);
        }
    }

    /// <summary>The first component of that type on this entity or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // Tested again at each level of the recursion, so an inactive child is skipped along with
        // everything below it.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own is not null) return own;
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = t.GetChild(i).Entity.GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetAll(results);
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).Entity.GetAllInChildren(results, includeInactive);
    }

    /// <summary>
    /// Starts at this entity itself and, unlike the child searches, ignores whether entities are
    /// active.
    /// </summary>
    public T? GetInParent<T>() where T : class
    {
        for (var e = this; e is not null; e = e.Parent)
        {
            var c = e.Get<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public Entity CreateChild(string name) => Host.CreateEntity(name, this);

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        // Called after the flag is set, so the host can read the new value; ActiveInHierarchy is
        // not changed here.
        Host.OnActiveChanged(this);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public override string ToString() => Name;
}
