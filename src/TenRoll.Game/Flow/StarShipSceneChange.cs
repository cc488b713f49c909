namespace TenRoll.Game.Flow;

/// <summary>The hand-off of the Starship scene.</summary>
public class StarShipSceneChange : GameSceneChange<StarShipSceneChange>
{
}
