namespace TenRoll.Game.Flow;

/// <summary>
/// A grade of the round-end screens: the word stored in the record's "Level" key, the grade
/// picture and the medal picture ("Sliver" and "Dong" are the silver and bronze medals' names).
/// </summary>
public sealed record Grade(int Rank, string Word, string GradePicture, string MedalPicture)
{
    public const string PicturePrefix = "Textures/Level/";

    /// <summary>Rank 0 is the best grade.</summary>
    public bool IsFantastic => Rank == 0;
}
