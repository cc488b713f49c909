using System.Numerics;

namespace TenRoll.Engine.Navigation;

/// <summary>
/// The shortest walk between two points of a polygon: straight when the way is clear, else
/// around its corners (the shortest path in a polygon bends only at corners).
/// </summary>
internal static class PathFinder
{
    /// <summary>The corners to walk through after the start, the goal last.</summary>
    public static List<Vector2> Find(ReadOnlySpan<Vector2> poly, Vector2 start, Vector2 goal)
    {
        if (Polygon.Sees(poly, start, goal)) return [goal];
        // Nodes: 0 the start, 1 the goal, then the corners (the edges count as walkable).
        int n = poly.Length + 2;
        var nodes = new Vector2[n];
        nodes[0] = start;
        nodes[1] = goal;
        poly.CopyTo(nodes.AsSpan(2));

        var dist = new float[n];
        var previous = new int[n];
        var done = new bool[n];
        Array.Fill(dist, float.PositiveInfinity);
        Array.Fill(previous, -1);
        dist[0] = 0;
        for (int round = 0; round < n; round++)
        {
            int u = -1;
            for (int i = 0; i < n; i++)
            {
                if (!done[i] && (u < 0 || dist[i] < dist[u])) u = i;
            }

            if (u < 0 || float.IsPositiveInfinity(dist[u]) || u == 1) break;
            done[u] = true;
            for (int v = 0; v < n; v++)
            {
                if (done[v] || v == u) continue;
                float d = dist[u] + Vector2.Distance(nodes[u], nodes[v]);
                if (d < dist[v] && Polygon.Sees(poly, nodes[u], nodes[v]))
                {
                    dist[v] = d;
                    previous[v] = u;
                }
            }
        }

        if (previous[1] < 0) return [goal];
        var path = new List<Vector2>();
        for (int v = 1; v != 0; v = previous[v]) path.Add(nodes[v]);
        path.Reverse();
        return path;
    }
}
