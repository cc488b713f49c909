using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Games;

namespace TenRoll.Game.HowTo;

/// <summary>A how-to-play card up in front of a game's scene: its game, its root and its "Don't show again" box.</summary>
public sealed class HowToCard
{
    public const string EntityName = "HowToCard";

    public required GameModule Game { get; init; }
    public required Entity Root { get; init; }
    public required Toggle DontShowAgain { get; init; }
}
