namespace TenRoll.Game.Flow;

/// <summary>
/// The one grade scale every family uses: seconds left at the round's end give a grade, with
/// the band edges of the family. Games 4 to 6 call the third grade "Awesome" (same picture).
/// </summary>
public static class GradeScale
{
    public static readonly Grade Fantastic = new(0, "Fantastic", Grade.PicturePrefix + "Fantastic", Grade.PicturePrefix + "Gold");
    public static readonly Grade Excellent = new(1, "Excellent", Grade.PicturePrefix + "Excellent", Grade.PicturePrefix + "Sliver");
    public static readonly Grade Amazing = new(2, "Amazing", Grade.PicturePrefix + "Amazing", Grade.PicturePrefix + "Sliver");
    public static readonly Grade Awesome = Amazing with { Word = "Awesome" };
    public static readonly Grade Great = new(3, "Great", Grade.PicturePrefix + "Great", Grade.PicturePrefix + "Dong");
    public static readonly Grade Good = new(4, "Good", Grade.PicturePrefix + "Good", Grade.PicturePrefix + "Dong");

    /// <summary>The upper edges of the bands, best grade first.</summary>
    private static readonly float[] Edges = [30f, 20f, 15f, 10f, 5f];

    /// <summary>The grade for the seconds left, or null when no band holds them.</summary>
    public static Grade? For(float secondsLeft, GradeBands bands)
    {
        if (float.IsNaN(secondsLeft) || secondsLeft <= 0f) return null;
        for (var rank = 0; rank < Edges.Length; rank++)
        {
            var top = Edges[rank];
            var bottom = rank + 1 < Edges.Length ? Edges[rank + 1] : 0f;
            var inBand = bands == GradeBands.ClosedAtTop
                ? secondsLeft > bottom && secondsLeft <= top
                : secondsLeft >= bottom && secondsLeft < top;
            if (inBand) return ByRank(rank, bands);
        }
        return null;
    }

    /// <summary>The grade word for the seconds left; the empty string when there is none.</summary>
    public static string WordFor(float secondsLeft, GradeBands bands) => For(secondsLeft, bands)?.Word ?? "";

    private static Grade ByRank(int rank, GradeBands bands) => rank switch
    {
        0 => Fantastic,
        1 => Excellent,
        2 => bands == GradeBands.ClosedAtBottom ? Awesome : Amazing,
        3 => Great,
        _ => Good,
    };
}
