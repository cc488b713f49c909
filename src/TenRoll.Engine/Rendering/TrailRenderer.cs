using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// Leaves a fading band behind its entity: the places it passed in the last <see cref="Time"/>
/// seconds, drawn through the <see cref="LineRenderer"/> on the same entity, newest point first
/// (so the line's start width and colour are the head's).
/// </summary>
public sealed class TrailRenderer : Behaviour
{
    private const int Capacity = 64;
    private readonly Vector3[] _points = new Vector3[Capacity];
    private readonly double[] _times = new double[Capacity];
    private int _count;
    private LineRenderer? _line;
    private Vector3 _lastLaid;
    private bool _laid;

    /// <summary>Seconds a point of the trail lasts.</summary>
    public float Time { get; set; } = 0.2f;

    /// <summary>The entity must move this far before a new point is laid.</summary>
    public float MinVertexDistance { get; set; } = 0.02f;

    /// <summary>While false no points are added; the trail left behind still fades.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => _count;

    public void Clear()
    {
        _count = 0;
        _laid = false;
        _line?.PositionCount = 0;
    }

    protected internal override void OnStart()
    {
        _line = Get<LineRenderer>();
        if (_line is not null) _line.UseWorldSpace = true;
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (_line is null) return;
        var now = Host.Time.Time;
        var expired = 0;
        while (expired < _count && now - _times[expired] > Time) expired++;
        Drop(expired);
        if (Emitting)
        {
            var p = Transform.Position;
            // A still entity lays nothing, even once its old points have faded.
            if (!_laid || Vector3.DistanceSquared(p, _lastLaid) >= MinVertexDistance * MinVertexDistance)
            {
                _lastLaid = p;
                _laid = true;
                if (_count == Capacity) Drop(1);
                _points[_count] = p;
                _times[_count] = now;
                _count++;
            }
        }
        _line.PositionCount = _count;
        for (var i = 0; i < _count; i++) _line.SetPosition(i, _points[_count - 1 - i]);
    }

    private void Drop(int n)
    {
        if (n <= 0) return;
        Array.Copy(_points, n, _points, 0, _count - n);
        Array.Copy(_times, n, _times, 0, _count - n);
        _count -= n;
    }
}
