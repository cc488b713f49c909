using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Scenes;

namespace TenRoll.Engine.Hosting;

// Creating entities and copies of templates, construction scopes, and finding entities.
public sealed partial class Host
{
    private List<Component> _pendingCreate = [];
    private List<Component> _pendingCreateSpare = [];
    private int _constructDepth;

    /// <summary>
    /// Opens a construction scope: components added inside it are created only when the scope
    /// closes, after all the content and its values are in place (as a scene file is read whole
    /// before its objects wake up).
    /// </summary>
    public IDisposable Construct()
    {
        _constructDepth++;
        return new ConstructionScope(this);
    }

    public Entity CreateEntity(string name, Entity? parent = null) => CreateEntity(name, parent, null);

    internal Entity CreateEntity(string name, Entity? parent, Scene? scene)
    {
        var target = parent?.Scene ?? scene ?? Scenes.Active;
        var e = new Entity(this, target, name);
        target.AddRoot(e);
        if (parent is not null) e.Transform.SetParent(parent.Transform, false);
        return e;
    }

    /// <summary>Makes a copy of a template, named after it plus "(Clone)", optionally placed and parented.</summary>
    public Entity Instantiate(EntityTemplate template, Vector3? position = null, Quaternion? rotation = null, Entity? parent = null)
    {
        Entity root;
        using (Construct())
        {
            root = CreateEntity(template.Name + "(Clone)", parent);
            root.Template = template;
            template.Build(root);
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
        }
        return root;
    }

    public Entity Instantiate(EntityTemplate template, Entity parent) => Instantiate(template, null, null, parent);

    /// <summary>Keeps a root entity (and its children) alive across scene changes.</summary>
    public void DontDestroyOnLoad(Entity entity)
    {
        if (entity.Parent is not null) entity.Transform.SetParent(null);
        MoveToScene(entity, Scenes.Survivors);
    }

    /// <summary>Everything alive in the active scene, the survivors and the templates' specimens (for soak checks).</summary>
    public int CountLiveEntities() => Scenes.Active.CountEntities() + Scenes.Survivors.CountEntities() + Prototypes.CountEntities();

    public T? FindObjectOfType<T>() where T : class =>
        Scenes.Active.FindObjectOfType<T>() ?? Scenes.Survivors.FindObjectOfType<T>();

    public void FindObjectsOfType<T>(List<T> results) where T : class
    {
        Scenes.Active.FindObjectsOfType(results);
        Scenes.Survivors.FindObjectsOfType(results);
    }

    public Entity? FindWithTag(string tag) => Scenes.Active.FindWithTag(tag) ?? Scenes.Survivors.FindWithTag(tag);

    public Entity? Find(string name) => Scenes.Active.Find(name) ?? Scenes.Survivors.Find(name);

    internal void MoveToScene(Entity entity, Scene scene)
    {
        if (entity.Parent is null)
        {
            entity.Scene.RemoveRoot(entity);
            scene.AddRoot(entity);
        }
        SetScene(entity.Transform, scene);
    }

    private static void SetScene(Transform t, Scene scene)
    {
        t.Entity.Scene = scene;
        for (var i = 0; i < t.ChildCount; i++) SetScene(t.GetChild(i), scene);
    }

    private void EndConstruction()
    {
        if (--_constructDepth > 0) return;
        while (_pendingCreate.Count > 0)
        {
            var batch = _pendingCreate;
            _pendingCreate = _pendingCreateSpare;
            for (var i = 0; i < batch.Count; i++)
            {
                var c = batch[i];
                if (!c.IsDestroyed) c.OnLaidOut();
                if (!c.IsDestroyed && !c.Created && c.Entity.ActiveInHierarchy) CreateComponent(c);
            }
            batch.Clear();
            _pendingCreateSpare = batch;
        }
    }

    private sealed class ConstructionScope(Host host) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            host.EndConstruction();
        }
    }
}
