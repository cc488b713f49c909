namespace TenRoll.Engine.Routines;

/// <summary>Waits seconds of real time, whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : Wait
{
    public float Duration { get; set; } = seconds;
    internal override WaitKind Kind => WaitKind.RealSeconds;
}
