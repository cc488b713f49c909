using System.Numerics;

namespace TenRoll.Game.SceneKits;

/// <summary>
/// A row per game in two columns, the first half on the left, as the results and the records show
/// them: five rows fill a column's band; more rows are drawn smaller to fit it.
/// </summary>
public readonly struct TwoColumnRows
{
    public const float RowStep = 152f;
    private const float BandHeight = 5 * RowStep;
    private const float ColumnX = 470f;

    private readonly int _perColumn;
    private readonly float _step;

    public TwoColumnRows(int rows)
    {
        _perColumn = Math.Max(1, (rows + 1) / 2);
        _step = Math.Min(RowStep, BandHeight / _perColumn);
    }

    /// <summary>How much a row is drawn smaller than its full size.</summary>
    public float Scale => _step / RowStep;

    /// <summary>Where row <paramref name="i"/> stands, the band centred at <paramref name="middle"/>.</summary>
    public Vector2 At(int i, float middle) =>
        new(i < _perColumn ? -ColumnX : ColumnX, middle + (_perColumn - 1) * _step / 2f - i % _perColumn * _step);
}
