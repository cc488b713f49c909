using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Core;

/// <summary>
/// A named factory for entities (what an editor keeps as a prefab). A copy is named after the
/// template plus "(Clone)"; the build step fills the fresh root entity with components and children.
/// </summary>
public sealed class EntityTemplate
{
    private readonly Action<Entity> _build;
    private Entity? _prototype;

    public EntityTemplate(string name, Action<Entity> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    internal void Build(Entity root) => _build(root);

    /// <summary>
    /// An inactive specimen built once and kept out of every scene, for reading what the template
    /// holds (its materials, say) without making a copy. It never ticks.
    /// </summary>
    public Entity Prototype(Host host)
    {
        if (_prototype is { IsDestroyed: false } && _prototype.Host == host) return _prototype;
        _prototype = host.BuildPrototype(this);
        return _prototype;
    }

    public override string ToString() => Name;
}
