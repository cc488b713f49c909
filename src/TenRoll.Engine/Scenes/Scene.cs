/*
 * Keeps a scene's root entities in one ordered list and answers lookups by walking the tree below
 * each root in turn. The list changes only through AddRoot and RemoveRoot; CreateEntity passes the
 * work to the host. Name and tag searches share one rule, skipping an inactive or destroyed entity
 * with its whole branch, while CountEntities skips nothing. Lookups by type are left to each
 * root's own methods.
 */
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Scenes;

/// <summary>A loaded scene: its root entities in order, and lookups over them.</summary>
public sealed class Scene
{
    private readonly List<Entity> _roots = [];

    internal Scene(Host host, string name, int buildIndex)
    {
        Host = host;
        Name = name;
        BuildIndex = buildIndex;
    }

    public Host Host { get; }
    public string Name { get; }

    /// <summary>Position in the build's scene list; -1 for the survivors' scene and prototypes.</summary>
    public int BuildIndex { get; }

    /// <summary>
    /// A live view of the list, not a copy: adding or removing a root during a foreach over it
    /// makes the loop throw.
    /// </summary>
    public IReadOnlyList<Entity> Roots => _roots;

    public Entity CreateEntity(string name, Entity? parent = null) => Host.CreateEntity(name, parent, this);

    internal void AddRoot(Entity e) => _roots.Add(e);
    internal void RemoveRoot(Entity e) => _roots.Remove(e);
    /// <summary>
    /// Gives -1 when the entity is not a root of this scene.
    /// </summary>
    internal int RootIndexOf(Entity e) => _roots.IndexOf(e);

    /// <summary>The first active entity of that name, depth first.</summary>
    public Entity? Find(string name)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            var found = Find(_roots[i].Transform, e => e.Name == name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// A match deep under the first root wins over the second root itself.
    /// </summary>
    public Entity? FindWithTag(string tag)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            var found = Find(_roots[i].Transform, e => e.Tag == tag);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Appends without clearing, so a caller that reuses its list must empty it first.
    /// </summary>
    public void FindAllWithTag(string tag, List<Entity> results)
    {
        for (var i = 0; i < _roots.Count; i++) Collect(_roots[i].Transform, tag, results);
    }

    /// <summary>The first live component of that type on an active entity.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            var found = _roots[i].GetInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void FindObjectsOfType<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _roots.Count; i++) _roots[i].GetAllInChildren(results);
    }

    /// <summary>Every entity of the scene, active or not, counted (for soak checks).</summary>
    public int CountEntities()
    {
        var n = 0;
        for (var i = 0; i < _roots.Count; i++) n += Count(_roots[i].Transform);
        return n;
    }

    private static int Count(Transform t)
    {
        // Starts at 1 for the entity itself: a root with two childless children gives 1 + 1 + 1 =
        // 3.
        var n = 1;
        for (var i = 0; i < t.ChildCount; i++) n += Count(t.GetChild(i));
        return n;
    }

    private static Entity? Find(Transform t, Func<Entity, bool> match)
    {
        var e = t.Entity;
        if (!e.ActiveInHierarchy || e.IsDestroyed) return null;
        // Tested before the children, so a parent wins over its descendants.
        if (match(e)) return e;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = Find(t.GetChild(i), match);
            if (found is not null) return found;
        }
        return null;
    }

    private static void Collect(Transform t, string tag, List<Entity> results)
    {
        var e = t.Entity;
        if (!e.ActiveInHierarchy || e.IsDestroyed) return;
        if (e.Tag == tag) results.Add(e);
        for (var i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), tag, results);
    }

    public override string ToString() => Name;
}
