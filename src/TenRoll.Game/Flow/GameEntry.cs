namespace TenRoll.Game.Flow;

/// <summary>
/// One game of the collection: its id (1 to 10), its scene, where its result record lives, and
/// the name a player reads on its card.
/// </summary>
public sealed record GameEntry(int Id, string SceneName, ResultRecord Record, string Title);
