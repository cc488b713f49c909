using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>The hand-off of the Starship scene.</summary>
public class StarShipSceneChange : GameSceneChange<StarShipSceneChange>
{
}
