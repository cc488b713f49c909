namespace TenRoll.Engine.Services;

/// <summary>The device's local wall-clock time.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
