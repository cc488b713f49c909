using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A pie (or ring) slice made ready for rasterising: its rays' directions are worked out once,
/// not per pixel, and it is painted only over the box the slice covers, not the whole circle's
/// (a screen's background of long rays is otherwise most of the first frame's time).
/// </summary>
internal sealed class PieWedge
{
    private readonly Vector2 _center;
    private readonly float _radius;
    private readonly float _thickness;
    private readonly float _sweep;
    private readonly Vector2 _start;
    private readonly Vector2 _end;

    public PieWedge(PictureOp op)
    {
        var b = op.Bounds;
        _center = new Vector2(b.CenterX, b.CenterY);
        _radius = MathF.Min(b.Width, b.Height) / 2;
        _thickness = op.Thickness;
        _sweep = op.EndAngle - op.StartAngle;
        _start = Normal(op.StartAngle);
        _end = Normal(op.EndAngle);
        Area = _sweep >= 360f ? b : WedgeBox(op.StartAngle, op.EndAngle);
    }

    /// <summary>The box the slice lies in.</summary>
    public PictureRect Area { get; }

    public float Distance(Vector2 p)
    {
        var rel = p - _center;
        var len = rel.Length();
        var round = _thickness > 0 ? MathF.Abs(len - (_radius - _thickness / 2)) - _thickness / 2 : len - _radius;
        if (_sweep >= 360f) return round;
        if (_sweep <= 0f) return float.MaxValue;
        // Half-planes after the start ray (clockwise side) and before the end ray.
        var afterStart = -Vector2.Dot(rel, _start);
        var beforeEnd = Vector2.Dot(rel, _end);
        var wedge = _sweep <= 180f ? MathF.Max(afterStart, beforeEnd) : MathF.Min(afterStart, beforeEnd);
        return MathF.Max(round, wedge);
    }

    // The centre, both ends of the arc and every quarter point of the circle the arc passes; and
    // round the centre the soft edge that a narrow slice's two sides leave just behind its tip.
    private PictureRect WedgeBox(float from, float to)
    {
        var tip = _sweep < 180f ? MathF.Min(_radius, 0.5f / MathF.Max(1e-3f, MathF.Sin(_sweep * MathF.PI / 360f))) : _radius;
        Vector2 min = _center - new Vector2(tip), max = _center + new Vector2(tip);
        void Take(float degrees)
        {
            var q = _center + Ray(degrees) * _radius;
            min = Vector2.Min(min, q);
            max = Vector2.Max(max, q);
        }
        Take(from);
        Take(to);
        for (var quarter = MathF.Ceiling(from / 90f) * 90f; quarter < to; quarter += 90f) Take(quarter);
        return new PictureRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // Angles count clockwise from the top (y down): the ray at an angle, and its clockwise normal.
    private static Vector2 Ray(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(a), -MathF.Cos(a));
    }

    private static Vector2 Normal(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
