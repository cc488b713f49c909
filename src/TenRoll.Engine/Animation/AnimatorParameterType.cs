namespace TenRoll.Engine.Animation;

public enum AnimatorParameterType
{
    Bool,

    /// <summary>Set until a transition uses it or it is reset.</summary>
    Trigger,
}
