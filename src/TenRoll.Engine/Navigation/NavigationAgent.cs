using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Navigation;

/// <summary>
/// Walks its entity over the walkable area toward a destination: along the shortest way on the
/// area, speeding up and braking with its acceleration, turning to face where it goes at its
/// angular speed, until it is within the stopping distance or is stopped.
/// </summary>
public sealed class NavigationAgent : Component
{
    private List<Vector2> _corners = [];
    private int _next;
    private float _speed;
    private float _height;

    /// <summary>Top walking speed, units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turning speed, degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>Units per second squared, for starting and for braking before the destination.</summary>
    public float Acceleration { get; set; } = 8f;

    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent stands where it is and keeps its way for when it goes on.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public bool HasPath => _next < _corners.Count;

    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the way still ahead; 0 with no destination.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0;
            var at = WalkableArea.Flat(Transform.Position);
            float sum = 0;
            for (int i = _next; i < _corners.Count; i++)
            {
                sum += Vector2.Distance(at, _corners[i]);
                at = _corners[i];
            }

            return sum;
        }
    }

    /// <summary>Sets off for the point of the area nearest to the destination; false when there is no area.</summary>
    public bool SetDestination(Vector3 destination)
    {
        var system = NavigationSystem.Of(Host);
        var position = Transform.Position;
        var area = system.AreaAt(position);
        if (area is null) return false;
        var start = area.ClosestPoint(position);
        var goal = area.ClosestPoint(destination);
        _height = area.Height;
        Destination = goal;
        _corners = PathFinder.Find(area.WorldCorners, WalkableArea.Flat(start), WalkableArea.Flat(goal));
        _next = 0;
        return true;
    }

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    /// <summary>Forgets the destination.</summary>
    public void ResetPath()
    {
        _corners = [];
        _next = 0;
        _speed = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Moves to a point at once, forgetting the destination.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        ResetPath();
    }

    internal void Walk(float dt)
    {
        if (IsStopped || !HasPath || dt <= 0)
        {
            _speed = 0;
            Velocity = Vector3.Zero;
            return;
        }

        float remaining = RemainingDistance;
        if (remaining <= MathF.Max(StoppingDistance, 1e-3f))
        {
            ResetPath();
            return;
        }

        // Brake so as to come to rest at the stopping distance.
        float braking = MathF.Sqrt(2 * Acceleration * MathF.Max(0, remaining - StoppingDistance));
        _speed = MathF.Min(MathF.Min(Speed, braking), _speed + Acceleration * dt);
        float step = MathF.Min(_speed * dt, remaining - StoppingDistance);
        var t = Transform;
        var at = WalkableArea.Flat(t.Position);
        var start = at;
        while (step > 0 && _next < _corners.Count)
        {
            var corner = _corners[_next];
            float toCorner = Vector2.Distance(at, corner);
            if (toCorner <= step)
            {
                at = corner;
                step -= toCorner;
                _next++;
            }
            else
            {
                at += (corner - at) / toCorner * step;
                step = 0;
            }
        }

        var moved = at - start;
        t.Position = new Vector3(at.X, _height, at.Y);
        Velocity = new Vector3(moved.X, 0, moved.Y) / dt;
        if (moved.LengthSquared() > 1e-12f) TurnToward(new Vector3(moved.X, 0, moved.Y), dt);
    }

    private void TurnToward(Vector3 direction, float dt)
    {
        var t = Transform;
        var want = Transform.LookRotation(direction, Vector3.UnitY);
        float angle = 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(t.Rotation, want)), 0, 1)) * 180 / MathF.PI;
        float allowed = AngularSpeed * dt;
        t.Rotation = angle <= allowed ? want : Quaternion.Slerp(t.Rotation, want, allowed / angle);
    }

    protected internal override void OnEnable() => NavigationSystem.Of(Host).AddAgent(this);

    protected internal override void OnDisable() => NavigationSystem.Of(Host).RemoveAgent(this);
}
