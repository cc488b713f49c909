namespace TenRoll.Game.Flow;

/// <summary>The hand-off of the Mosquito scene.</summary>
public class MosqouitoSceneChange : GameSceneChange<MosqouitoSceneChange>
{
}
