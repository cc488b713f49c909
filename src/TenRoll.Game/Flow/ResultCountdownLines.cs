namespace TenRoll.Game.Flow;

/// <summary>Which debug lines a family's result countdown writes.</summary>
[Flags]
public enum ResultCountdownLines
{
    None = 0,

    /// <summary>"GameManager.instance.countForAdvertising 1 : " and the counter after it went up.</summary>
    Counted = 1,

    /// <summary>"GameManager.instance.countForAdvertising 2 : " and the counter before it goes back to 0.</summary>
    CounterReset = 2,

    /// <summary>"여기 안지나가나?" at the halfway point.</summary>
    Halfway = 4,

    /// <summary>"여기 안지나가나?11" when a rewarded ad is asked for.</summary>
    RewardAsked = 8,

    All = Counted | CounterReset | Halfway | RewardAsked,
}
