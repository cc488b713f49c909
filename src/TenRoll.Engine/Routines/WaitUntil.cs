namespace TenRoll.Engine.Routines;

/// <summary>Waits until the condition holds; it is checked once a frame from the next frame on.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
    internal override WaitKind Kind => WaitKind.Condition;
}
