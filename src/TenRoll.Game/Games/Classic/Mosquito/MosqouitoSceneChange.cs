using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic.Mosquito;

/// <summary>The hand-off of the Mosquito scene.</summary>
public class MosqouitoSceneChange : GameSceneChange<MosqouitoSceneChange>
{
}
