namespace TenRoll.Game.Flow;

/// <summary>One game of the collection: its id (1 to 10), its scene and where its result record lives.</summary>
public sealed record GameEntry(int Id, string SceneName, ResultRecord Record);
