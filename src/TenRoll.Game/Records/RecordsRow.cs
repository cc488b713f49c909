using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Games;

namespace TenRoll.Game.Records;

/// <summary>One game's row of the records screen: the places its figures and its plot go.</summary>
public sealed class RecordsRow
{
    public required GameModule Game { get; init; }
    public required TextLabel Best { get; init; }
    public required Image Medal { get; init; }
    public required TextLabel Tally { get; init; }
    public required Entity Plot { get; init; }
    public required TextLabel NoRounds { get; init; }
}
