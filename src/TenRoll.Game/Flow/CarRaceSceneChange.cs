namespace TenRoll.Game.Flow;

/// <summary>The hand-off of the CarRace scene.</summary>
public class CarRaceSceneChange : GameSceneChange<CarRaceSceneChange>
{
}
