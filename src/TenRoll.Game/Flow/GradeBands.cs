namespace TenRoll.Game.Flow;

/// <summary>How a family cuts the seconds left into grades.</summary>
public enum GradeBands
{
    /// <summary>(20, 30] Fantastic ... (0, 5] Good; anything outside (0, 30] is no grade. Games 1-3 and 7-10.</summary>
    ClosedAtTop,

    /// <summary>[20, 30) Fantastic, [15, 20) Excellent, [10, 15) "Awesome", [5, 10) Great, (0, 5) Good. Games 4-6.</summary>
    ClosedAtBottom,
}
