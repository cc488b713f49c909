using TenRoll.Engine.Core;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>Hears the round end while it is active, the way the game's panels do.</summary>
public sealed class RoundListener : Behaviour
{
    public int Heard { get; private set; }

    protected internal override void OnEnable() => RoundClock.RoundEnd += OnRoundEnd;
    protected internal override void OnDisable() => RoundClock.RoundEnd -= OnRoundEnd;

    private void OnRoundEnd() => Heard++;
}
