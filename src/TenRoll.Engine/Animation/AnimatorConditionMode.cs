namespace TenRoll.Engine.Animation;

public enum AnimatorConditionMode
{
    /// <summary>The bool is true.</summary>
    If,

    /// <summary>The bool is false.</summary>
    IfNot,

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    Trigger,
}
