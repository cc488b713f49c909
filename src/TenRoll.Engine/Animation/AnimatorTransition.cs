namespace TenRoll.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another: taken when all its conditions hold and,
/// with an exit time, once the state has played to that normalized time.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = [];

    internal AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public string? From { get; }

    public string To { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>The normalized time it waits for, or null to go as soon as the conditions hold.</summary>
    public float? ExitTime { get; private set; }

    public AnimatorTransition WhenTrue(string parameter) => Add(parameter, AnimatorConditionMode.If);

    public AnimatorTransition WhenFalse(string parameter) => Add(parameter, AnimatorConditionMode.IfNot);

    public AnimatorTransition OnTrigger(string parameter) => Add(parameter, AnimatorConditionMode.Trigger);

    /// <summary>Waits until the state has played to this normalized time (1 = its end).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        ExitTime = normalizedTime;
        return this;
    }

    private AnimatorTransition Add(string parameter, AnimatorConditionMode mode)
    {
        _conditions.Add(new AnimatorCondition(parameter, mode));
        return this;
    }
}
