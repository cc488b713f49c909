/*
 * Carries an entity's active state down its subtree and switches component hooks to match. Refresh
 * acts only when the wanted state differs from the stored ActiveInHierarchy; SetHierarchyActive
 * then handles an entity's components before its children. While a construction scope is open,
 * creation waits in _pendingCreate until EndConstruction drains it.
 */
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Hosting;

// Waking components up, switching them on and off as their entities activate and deactivate.
public sealed partial class Host
{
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
        // Set before the hooks run, because CreateComponent reads it to decide whether to enable.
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
                // Disabling a component alone leaves its routines running; deactivating its entity
                // stops them, even if it was already disabled.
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
        // Set before the hook, so a reentrant activation can't create it twice and a throwing
        // OnCreate isn't retried.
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
        // OnEnable may have switched it off again. A first enable only queues OnStart; RunStarts
        // registers the ticks afterwards.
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
}
