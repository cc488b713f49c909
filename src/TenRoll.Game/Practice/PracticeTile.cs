using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Games;

namespace TenRoll.Game.Practice;

/// <summary>One game's tile on the practice grid: what it shows of the game's best.</summary>
public sealed class PracticeTile
{
    public required GameModule Game { get; init; }
    public required Button Button { get; init; }
    public required TextLabel Best { get; init; }
    public required Image Medal { get; init; }
    public required Entity Chosen { get; init; }
}
