namespace TenRoll.Engine.Routines;

/// <summary>
/// What a routine yields to wait. Instances hold only the length of the wait, so a routine can
/// keep one and yield it again and again without allocating.
/// </summary>
public abstract class Wait
{
    /// <summary>Resume on the next frame (yielding null does the same).</summary>
    public static readonly Wait NextFrame = new FrameWait();

    /// <summary>Resume after this frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Resume after the next physics step.</summary>
    public static readonly Wait FixedStep = new FixedStepWait();

    internal abstract WaitKind Kind { get; }

    public static WaitSeconds Seconds(float seconds) => new(seconds);
    public static WaitRealSeconds RealSeconds(float seconds) => new(seconds);
    public static WaitUntil Until(Func<bool> condition) => new(condition);
    public static WaitUntil While(Func<bool> condition) => new(() => !condition());

    private sealed class FrameWait : Wait
    {
        internal override WaitKind Kind => WaitKind.Frame;
    }

    private sealed class EndOfFrameWait : Wait
    {
        internal override WaitKind Kind => WaitKind.EndOfFrame;
    }

    private sealed class FixedStepWait : Wait
    {
        internal override WaitKind Kind => WaitKind.FixedStep;
    }
}

internal enum WaitKind
{
    None,
    Frame,
    GameSeconds,
    RealSeconds,
    Condition,
    EndOfFrame,
    FixedStep,
    Routine,
}
