using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>
/// A short streak behind a ball in flight, so the player sees the arc of the throw: the line's
/// points are the ball's last positions, and it shrinks to nothing while the ball is held or spent.
/// </summary>
public class BallTrail : Behaviour
{
    public int points = 8;

    private LineRenderer? _line;
    private Rigidbody? _body;

    protected override void OnStart()
    {
        _line = Get<LineRenderer>();
        _body = Get<Rigidbody>();
        if (_line is null) return;
        _line.PositionCount = points;
        Collapse();
    }

    protected override void OnLateUpdate()
    {
        if (_line is null) return;
        if (_body is null || _body.IsKinematic)
        {
            Collapse();
            return;
        }
        for (var i = _line.PositionCount - 1; i > 0; i--) _line.SetPosition(i, _line.GetPosition(i - 1));
        _line.SetPosition(0, Transform.Position);
    }

    private void Collapse()
    {
        var at = Transform.Position;
        for (var i = 0; i < _line!.PositionCount; i++) _line.SetPosition(i, at);
    }
}
