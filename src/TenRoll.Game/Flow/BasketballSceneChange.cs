namespace TenRoll.Game.Flow;

/// <summary>The hand-off of the Basketball scene.</summary>
public class BasketballSceneChange : GameSceneChange<BasketballSceneChange>
{
}
