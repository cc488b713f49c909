namespace TenRoll.Engine.Animation;

/// <summary>A call made when a state plays past a normalized time: a method of that name, without parameters, on the animator's entity.</summary>
public readonly record struct AnimationEvent(float NormalizedTime, string FunctionName);
