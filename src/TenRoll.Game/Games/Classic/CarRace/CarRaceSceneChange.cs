using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic.CarRace;

/// <summary>The hand-off of the CarRace scene.</summary>
public class CarRaceSceneChange : GameSceneChange<CarRaceSceneChange>
{
}
