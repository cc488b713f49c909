namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>A class-wide round-end event, as each game family's timer has.</summary>
public static class RoundClock
{
    public static event Action? RoundEnd;

    public static int SubscriberCount => RoundEnd?.GetInvocationList().Length ?? 0;

    public static void Raise() => RoundEnd?.Invoke();
}
