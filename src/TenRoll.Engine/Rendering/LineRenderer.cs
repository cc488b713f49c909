using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// A band through a list of points (a trail, an aiming line, a laser), turned to face the camera,
/// its width and colour running from the start values to the end values.
/// </summary>
public sealed class LineRenderer : Component
{
    private readonly List<Vector3> _positions = [];

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The points are world positions (else they are in the entity's space).</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    public Color Color
    {
        set => StartColor = EndColor = value;
    }

    public IReadOnlyList<Vector3> Positions => _positions;

    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            var n = Math.Max(0, value);
            if (n < _positions.Count) _positions.RemoveRange(n, _positions.Count - n);
            while (_positions.Count < n) _positions.Add(_positions.Count > 0 ? _positions[^1] : Vector3.Zero);
        }
    }

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        for (var i = 0; i < positions.Length; i++) _positions.Add(positions[i]);
    }

    /// <summary>A point in world space.</summary>
    public Vector3 WorldPosition(int index) => UseWorldSpace ? _positions[index] : Transform.TransformPoint(_positions[index]);

    protected internal override void OnEnable() => Host.Render.Add(this);

    protected internal override void OnDisable() => Host.Render.Remove(this);
}
