using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Navigation;

/// <summary>
/// Ground that navigation agents walk on: a rectangle or a simple polygon lying flat at its
/// entity's height, given in the entity's space as (x, z) corners and placed by its transform.
/// </summary>
public sealed class WalkableArea : Component
{
    private Vector2[] _corners = Rectangle(new Vector2(10, 10));
    private Vector2[] _world = [];
    private int _version = -1;

    /// <summary>The corners in order (either way round), in the entity's space.</summary>
    public IReadOnlyList<Vector2> Corners => _corners;

    public void SetRectangle(Vector2 size) => SetPolygon(Rectangle(size));

    public void SetPolygon(params Vector2[] corners)
    {
        if (corners.Length < 3) throw new ArgumentException("An area needs at least three corners.", nameof(corners));
        _corners = [.. corners];
        _version = -1;
    }

    /// <summary>The height of the ground in world space.</summary>
    public float Height => Transform.Position.Y;

    /// <summary>The corners in world space, on the ground plane (x, z).</summary>
    public ReadOnlySpan<Vector2> WorldCorners
    {
        get
        {
            var t = Transform;
            if (_version != t.Version || _world.Length != _corners.Length)
            {
                _world = new Vector2[_corners.Length];
                var matrix = t.LocalToWorld;
                for (int i = 0; i < _corners.Length; i++)
                {
                    var p = Vector3.Transform(new Vector3(_corners[i].X, 0, _corners[i].Y), matrix);
                    _world[i] = new Vector2(p.X, p.Z);
                }

                _version = t.Version;
            }

            return _world;
        }
    }

    public bool Contains(Vector3 point) => Polygon.Contains(WorldCorners, Flat(point));

    /// <summary>The point of the area nearest to a point, at the ground's height.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var p = Flat(point);
        var q = Polygon.Contains(WorldCorners, p) ? p : Polygon.ClosestOnBoundary(WorldCorners, p);
        return new Vector3(q.X, Height, q.Y);
    }

    internal static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    protected internal override void OnEnable() => NavigationSystem.Of(Host).AddArea(this);

    protected internal override void OnDisable() => NavigationSystem.Of(Host).RemoveArea(this);

    private static Vector2[] Rectangle(Vector2 size)
    {
        var h = size / 2;
        return [new(-h.X, -h.Y), new(-h.X, h.Y), new(h.X, h.Y), new(h.X, -h.Y)];
    }
}
