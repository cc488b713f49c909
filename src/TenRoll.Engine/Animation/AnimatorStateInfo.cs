namespace TenRoll.Engine.Animation;

/// <summary>
/// The state an animator plays now. The normalized time counts play-throughs: 0.5 is half way
/// through the first, 1.5 half way through the second; a state that does not loop keeps
/// counting past 1 while it holds its last pose.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}
