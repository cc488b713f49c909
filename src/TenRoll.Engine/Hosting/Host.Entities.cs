using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Scenes;

namespace TenRoll.Engine.Hosting;

// Creating, activating and destroying entities and components.
public sealed partial class Host
{
    private readonly List<EngineObject> _destroyQueue = [];
    private readonly List<(EngineObject Obj, double Due)> _delayedDestroys = [];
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

    /// <summary>Destroys an entity or component at the end of this frame, or after a delay in game seconds.</summary>
    public void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (delay > 0f) _delayedDestroys.Add((obj, Time.Time + delay));
        else _destroyQueue.Add(obj);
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

    internal void OnComponentAdded(Component c)
    {
        if (_constructDepth > 0) _pendingCreate.Add(c);
        else if (c.Entity.ActiveInHierarchy) CreateComponent(c);
    }

    internal void OnActiveChanged(Entity e) => Refresh(e);

    internal void OnParentChanged(Entity e) => Refresh(e);

    private void Refresh(Entity e)
    {
        var active = e.ActiveSelf && (e.Parent?.ActiveInHierarchy ?? true);
        if (active != e.ActiveInHierarchy) SetHierarchyActive(e, active);
    }

    private void SetHierarchyActive(Entity e, bool active)
    {
        e.ActiveInHierarchy = active;
        var comps = e.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            if (active)
            {
                if (!c.Created)
                {
                    // Inside a construction scope it wakes with the rest when the scope closes.
                    if (_constructDepth == 0) CreateComponent(c);
                    else _pendingCreate.Add(c);
                }
                else if (c.Enabled) EnableComponent(c);
            }
            else
            {
                DisableComponent(c);
                if (c is Behaviour b) b.StopAllRoutines();
            }
        }
        var t = e.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Entity;
            if (child.ActiveSelf && child.ActiveInHierarchy != active) SetHierarchyActive(child, active);
        }
    }

    private void CreateComponent(Component c)
    {
        c.Created = true;
        try { c.OnCreate(); }
        catch (Exception ex) { ReportException(c, "OnCreate", ex); }
        if (!c.IsDestroyed && c.Enabled && c.Entity.ActiveInHierarchy) EnableComponent(c);
    }

    internal void EnableComponent(Component c)
    {
        if (c.IsActiveAndEnabled) return;
        c.SetRunning(true);
        try { c.OnEnable(); }
        catch (Exception ex) { ReportException(c, "OnEnable", ex); }
        if (c is Behaviour b && c.IsActiveAndEnabled)
        {
            if (!b.Started) QueueStart(b);
            else RegisterTicks(b);
        }
    }

    internal void DisableComponent(Component c)
    {
        if (!c.IsActiveAndEnabled) return;
        c.SetRunning(false);
        if (c is Behaviour b) UnregisterTicks(b);
        try { c.OnDisable(); }
        catch (Exception ex) { ReportException(c, "OnDisable", ex); }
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
                if (!c.IsDestroyed && !c.Created && c.Entity.ActiveInHierarchy) CreateComponent(c);
            }
            batch.Clear();
            _pendingCreateSpare = batch;
        }
    }

    private void ProcessDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].Due > Time.Time) continue;
            _destroyQueue.Add(_delayedDestroys[i].Obj);
            _delayedDestroys.RemoveAt(i);
        }
        for (var i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    internal void UnloadScene(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveInHierarchy) SetHierarchyActive(roots[i], false);
        }
        while (roots.Count > 0)
        {
            var e = roots[^1];
            if (e.IsDestroyed) scene.RemoveRoot(e);
            else DestroyNow(e);
        }
        if (scene != Prototypes) ReleasePrototypesOf(scene);
    }

    private void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj is Component c)
        {
            DisableComponent(c);
            if (c is Behaviour b) b.StopAllRoutines();
            if (c.Created)
            {
                try { c.OnDestroy(); }
                catch (Exception ex) { ReportException(c, "OnDestroy", ex); }
            }
            c.IsDestroyed = true;
            c.Entity.RemoveComponent(c);
            return;
        }
        var e = (Entity)obj;
        if (e.ActiveInHierarchy) SetHierarchyActive(e, false);
        MarkDestroyed(e);
        if (e.Parent is { } parent) parent.Transform.DetachChild(e.Transform);
        else e.Scene.RemoveRoot(e);
    }

    private void MarkDestroyed(Entity e)
    {
        var t = e.Transform;
        for (var i = 0; i < t.ChildCount; i++) MarkDestroyed(t.GetChild(i).Entity);
        var comps = e.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            if (c.Created)
            {
                try { c.OnDestroy(); }
                catch (Exception ex) { ReportException(c, "OnDestroy", ex); }
            }
            c.IsDestroyed = true;
        }
        e.IsDestroyed = true;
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
