using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics2D;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Components;

/// <summary>
/// Lets the corners of a 2D outline drift at random and draws it with the line renderer; the
/// 2D lighting is told each frame so that the outline's shadows move with it.
/// </summary>
public class PolyWobbler : Behaviour
{
    public float Wobbles = 1f;
    public PolygonCollider2D? Poly;
    public LineRenderer? LineRend;
    public readonly List<Vector2> points = [];

    protected override void OnStart()
    {
        Poly = Get<PolygonCollider2D>();
        LineRend = Get<LineRenderer>();
    }

    protected override void OnUpdate()
    {
        if (Poly is null || LineRend is null || Poly.PathCount == 0) return;
        var n = Poly.GetPath(0, points);
        LineRend.PositionCount = n;
        var step = Host.Time.DeltaTime * Wobbles;
        for (var i = 0; i < n; i++)
        {
            var p = points[i] + Host.Random.InsideUnitCircle() * step;
            points[i] = p;
            LineRend.SetPosition(i, new Vector3(p.X, p.Y, 0f));
        }
        Poly.SetPath(0, points);
        Poly.NotifyShapeChanged();
    }
}
