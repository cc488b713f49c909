namespace TenRoll.Engine.Tests.Settings;

/// <summary>A clock stopped at one UTC instant.</summary>
public sealed class FixedTime(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}
