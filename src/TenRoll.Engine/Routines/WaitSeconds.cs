namespace TenRoll.Engine.Routines;

/// <summary>Waits seconds of game time: slowed and stopped by the time scale.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float Duration { get; set; } = seconds;
    internal override WaitKind Kind => WaitKind.GameSeconds;
}
