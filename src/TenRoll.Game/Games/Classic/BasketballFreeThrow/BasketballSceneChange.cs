using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow;

/// <summary>The hand-off of the Basketball scene.</summary>
public class BasketballSceneChange : GameSceneChange<BasketballSceneChange>
{
}
