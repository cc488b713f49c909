using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// The blade's streak: the line on its entity runs through where the entity was over the last
/// moments, newest first, so a fast sweep leaves a long streak and a still pointer none.
/// </summary>
public class BladeTrail : Behaviour
{
    public const int Points = 14;

    /// <summary>Seconds a point of the streak lasts.</summary>
    public float life = 0.14f;

    private readonly Vector3[] _where = new Vector3[Points];
    private readonly double[] _when = new double[Points];
    private LineRenderer? _line;
    private int _newest = -1;

    protected override void OnStart()
    {
        _line = Get<LineRenderer>();
        if (_line is null) return;
        _line.UseWorldSpace = true;
        _line.PositionCount = Points;
    }

    protected override void OnEnable() => _newest = -1;

    protected override void OnLateUpdate()
    {
        if (_line is null) return;
        var now = Host.Time.UnscaledTime;
        var here = Transform.Position;
        if (_newest < 0)
        {
            for (var i = 0; i < Points; i++)
            {
                _where[i] = here;
                _when[i] = now;
            }
            _newest = 0;
        }
        else
        {
            _newest = (_newest + 1) % Points;
            _where[_newest] = here;
            _when[_newest] = now;
        }
        // Newest first; points too old to show fold onto the last one still showing.
        var shown = here;
        for (var i = 0; i < Points; i++)
        {
            var k = (_newest - i + Points) % Points;
            if (now - _when[k] <= life) shown = _where[k];
            _line.SetPosition(i, shown);
        }
    }
}
