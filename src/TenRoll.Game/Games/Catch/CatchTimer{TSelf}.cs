using TenRoll.Engine.Core;

using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch;

/// <summary>A game's own round clock: its live instance, its round-end event and its running flag.</summary>
public abstract class CatchTimer<TSelf> : CatchTimer where TSelf : CatchTimer<TSelf>
{
    public static TSelf? Instance;

    /// <summary>True while the clock runs; false from app start until a clock starts.</summary>
    public static bool isPlaying;

    /// <summary>The round is over: raised once, by reaching the target or by the time running out.</summary>
    public static event Action? RoundEnd;

    protected override bool Playing { set => isPlaying = value; }

    protected override bool HasRoundEndListeners => RoundEnd is not null;

    protected override void RaiseRoundEnd() => RoundEnd?.Invoke();

    protected override void OnCreate()
    {
        if (SingleInstance.Claim(ref Instance, (TSelf)this, quietly: true)) WarmClockTexts();
    }
}
