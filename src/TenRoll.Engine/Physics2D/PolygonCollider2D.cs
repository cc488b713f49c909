using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Physics2D;

/// <summary>
/// A 2D outline made of closed paths of points in the entity's x-y plane. It takes no part in the
/// 3D physics world: the 2D lighting reads it as the shape that casts shadows. Whoever changes a
/// path tells the lighting with <see cref="NotifyShapeChanged"/>, so its shadows follow.
/// </summary>
public sealed class PolygonCollider2D : Component
{
    private readonly List<List<Vector2>> _paths = [[]];

    /// <summary>Raised each time the outline is told to have changed.</summary>
    public event Action<PolygonCollider2D>? ShapeChanged;

    /// <summary>How many shape changes the lighting has been told of; a reader compares it with the last it saw.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>The number of paths; adding paths gives empty ones, removing drops the last.</summary>
    public int PathCount
    {
        get => _paths.Count;
        set
        {
            var n = Math.Max(0, value);
            if (n < _paths.Count) _paths.RemoveRange(n, _paths.Count - n);
            while (_paths.Count < n) _paths.Add([]);
        }
    }

    /// <summary>The points of a path, read only (the collider keeps them).</summary>
    public IReadOnlyList<Vector2> this[int index] => _paths[index];

    /// <summary>Copies the points of a path into the list (cleared first) and returns their number.</summary>
    public int GetPath(int index, List<Vector2> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        points.Clear();
        points.AddRange(_paths[index]);
        return points.Count;
    }

    /// <summary>Replaces the points of a path.</summary>
    public void SetPath(int index, IReadOnlyList<Vector2> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        var path = _paths[index];
        path.Clear();
        for (var i = 0; i < points.Count; i++) path.Add(points[i]);
    }

    /// <summary>Tells the 2D lighting that the outline changed.</summary>
    public void NotifyShapeChanged()
    {
        ShapeVersion++;
        ShapeChanged?.Invoke(this);
    }

    /// <summary>A point of the outline in world space.</summary>
    public Vector3 WorldPoint(int path, int index)
    {
        var p = _paths[path][index];
        return Transform.TransformPoint(new Vector3(p.X, p.Y, 0f));
    }
}
