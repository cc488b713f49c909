/*
 * Holds a host's registry of areas and agents, made and added to the host the first time Of is
 * asked for it. Agents join and leave as they are enabled and disabled, and AfterLateUpdate walks
 * them by the host's frame time. An agent's SetDestination asks AreaAt which area to plan its way
 * on.
 */
using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Navigation;

/// <summary>The walkable areas of the scene and the agents walking on them, moved once per frame after the frame ticks.</summary>
public sealed class NavigationSystem : IFrameSystem
{
    private readonly Host _host;
    private readonly List<WalkableArea> _areas = [];
    private readonly List<NavigationAgent?> _agents = [];
    private bool _holes;

    private NavigationSystem(Host host) => _host = host;

    public IReadOnlyList<WalkableArea> Areas => _areas;

    public static NavigationSystem Of(Host host)
    {
        var system = host.GetSystem<NavigationSystem>();
        if (system is null)
        {
            system = new NavigationSystem(host);
            host.AddSystem(system);
        }

        return system;
    }

    public void AfterLateUpdate()
    {
        float dt = _host.Time.DeltaTime;
        // Count is read again at each step, so an agent added during the pass still walks this
        // frame.
        for (int i = 0; i < _agents.Count; i++) _agents[i]?.Walk(dt);
        if (!_holes) return;
        _agents.RemoveAll(a => a is null);
        _holes = false;
    }

    /// <summary>The area under a point, else the one with the nearest edge; null when there is none.</summary>
    public WalkableArea? AreaAt(System.Numerics.Vector3 point)
    {
        WalkableArea? nearest = null;
        float best = float.MaxValue;
        foreach (var area in _areas)
        {
            if (area.Contains(point)) return area;
            float d = System.Numerics.Vector3.DistanceSquared(point, area.ClosestPoint(point));
            // Strictly less, so of two equally near areas the one added first wins.
            if (d < best)
            {
                best = d;
                nearest = area;
            }
        }

        return nearest;
    }

    internal void AddArea(WalkableArea area) => _areas.Add(area);

    internal void RemoveArea(WalkableArea area) => _areas.Remove(area);

    internal void AddAgent(NavigationAgent agent) => _agents.Add(agent);

    internal void RemoveAgent(NavigationAgent agent)
    {
        int i = _agents.IndexOf(agent);
        if (i < 0) return;
        // Emptying the slot keeps the others' indexes: if agent 0 leaves during its own walk,
        // agent 1 is still next, not skipped. AfterLateUpdate drops the empty slots once its loop
        // is over.
        _agents[i] = null;
        _holes = true;
    }
}
