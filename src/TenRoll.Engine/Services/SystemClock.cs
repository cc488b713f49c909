namespace TenRoll.Engine.Services;

public sealed class SystemClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
