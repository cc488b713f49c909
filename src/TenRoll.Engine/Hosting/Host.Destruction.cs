/*
 * Collects destroy requests and carries them out when Step calls ProcessDestroys, after drawing
 * and end-of-frame routines. DestroyNow switches an object off first, so OnDisable precedes
 * OnDestroy, then marks it destroyed and unlinks it. UnloadScene bypasses the queue and empties a
 * scene at once.
 */
using TenRoll.Engine.Core;
using TenRoll.Engine.Scenes;

namespace TenRoll.Engine.Hosting;

// Deferred and delayed destruction, and tearing down a whole scene.
public sealed partial class Host
{
    private readonly List<EngineObject> _destroyQueue = [];
    private readonly List<(EngineObject Obj, double Due)> _delayedDestroys = [];

    /// <summary>Destroys an entity or component at the end of this frame, or after a delay in game seconds.</summary>
    public void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        // Due is in game time: a delay of 2 at time 10 falls due at 12, and suspended frames don't
        // bring it closer.
        if (delay > 0f) _delayedDestroys.Add((obj, Time.Time + delay));
        else _destroyQueue.Add(obj);
    }

    private void ProcessDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].Due > Time.Time) continue;
            _destroyQueue.Add(_delayedDestroys[i].Obj);
            _delayedDestroys.RemoveAt(i);
        }
        // Count is reread, so objects queued by an OnDestroy hook go in this same pass; duplicates
        // return early in DestroyNow.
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
            // DestroyNow returns at once for a destroyed root, so without this removal the loop
            // would never end.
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
            MarkDestroyed(c);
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
        // Children are marked before this entity's own components, and stay attached to it; only
        // the top entity is unlinked.
        for (var i = 0; i < t.ChildCount; i++) MarkDestroyed(t.GetChild(i).Entity);
        var comps = e.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (!comps[i].IsDestroyed) MarkDestroyed(comps[i]);
        }
        e.IsDestroyed = true;
    }

    // Only a component that was ever created hears of its end.
    private void MarkDestroyed(Component c)
    {
        if (c.Created)
        {
            try { c.OnDestroy(); }
            catch (Exception ex) { ReportException(c, "OnDestroy", ex); }
        }
        c.IsDestroyed = true;
    }
}
