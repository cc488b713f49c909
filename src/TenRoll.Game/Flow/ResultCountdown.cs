using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;
using TenRoll.Game.Ads;
using TenRoll.Game.Energy;
using TenRoll.Game.Practice;

namespace TenRoll.Game.Flow;

/// <summary>
/// The countdown on a result panel, the same for every family: on its first frame it takes the
/// game's diamond and counts the game for ads; its ring empties over about five seconds of game
/// time; halfway it shows an interstitial every third game, or a rewarded ad when that diamond
/// was the last. Each family's class names the fields its own way and carries its differences.
/// </summary>
public abstract class ResultCountdown : Behaviour
{
    public bool b_isEndProc;
    public bool b_isRequestAd;

    /// <summary>Seconds of countdown left.</summary>
    protected abstract float Remaining { get; set; }

    /// <summary>Remaining over the divisor, as last worked out.</summary>
    protected abstract float Fraction { get; set; }

    protected abstract Image? CountdownImage { get; set; }

    /// <summary>Where the countdown starts on each activation.</summary>
    protected abstract float StartValue { get; }

    protected abstract float Divisor { get; }

    protected abstract ResultCountdownLines Lines { get; }

    /// <summary>The remaining time never drops below this before a frame counts down (no floor by default).</summary>
    protected virtual float Floor => float.NegativeInfinity;

    /// <summary>Whether the family raises an end event (every frame while the ring is empty).</summary>
    protected virtual bool HasEndEvent => false;

    protected override void OnEnable()
    {
        Remaining = StartValue;
        b_isEndProc = true;
        b_isRequestAd = true;
    }

    protected override void OnStart() => CountdownImage = Get<Image>();

    protected override void OnUpdate()
    {
        if (b_isEndProc) Charge();
        if (Remaining < Floor) Remaining = Floor;
        Remaining -= Host.Time.DeltaTime;
        Fraction = Remaining / Divisor;
        var fill = Math.Clamp(Fraction, 0f, 1f);
        // A practice round hands nothing on, so its ring is not shown counting down.
        if (CountdownImage is not null) CountdownImage.FillAmount = PracticeSession.IsOn(Host) ? 0f : fill;
        if (fill < 0.5f && b_isRequestAd) AskForAd();
        if (HasEndEvent && fill == 0f) OnEmptied();
    }

    /// <summary>The family's sound step once the game is paid for.</summary>
    protected virtual void OnCharged() { }

    /// <summary>The family's end step: its sound, then its end event.</summary>
    protected virtual void OnEmptied() { }

    private void Charge()
    {
        // A practice round is free and is no game of the play: no diamond, no count for ads.
        if (PracticeSession.IsOn(Host))
        {
            b_isEndProc = false;
            OnCharged();
            return;
        }
        var play = GameManager.instance;
        var energy = TimeManager.instance.Live();
        if (play is not null) play.countForAdvertising += 1;
        // −1 diamonds (a game started with none) is not charged again: it becomes 0.
        if (energy is not null)
        {
            energy.diamondSu = energy.diamondSu == -1 ? 0 : energy.diamondSu - 1;
            // Stored at once: quitting the hard way must not hand the diamond back.
            energy.SaveEnergy();
        }
        if (Lines.HasFlag(ResultCountdownLines.Counted))
            Host.Log.Info("GameManager.instance.countForAdvertising 1 : " + play?.countForAdvertising);
        b_isEndProc = false;
        OnCharged();
    }

    private void AskForAd()
    {
        b_isRequestAd = false;
        if (PracticeSession.IsOn(Host)) return;
        var play = GameManager.instance;
        var diamonds = TimeManager.instance.Live()?.diamondSu ?? 0;
        if (Lines.HasFlag(ResultCountdownLines.Halfway)) Host.Log.Info("여기 안지나가나?");
        if (diamonds != 0)
        {
            if (play is not null && play.countForAdvertising > 2)
            {
                if (Lines.HasFlag(ResultCountdownLines.CounterReset))
                    Host.Log.Info("GameManager.instance.countForAdvertising 2 : " + play.countForAdvertising);
                Host.Time.TimeScale = 0f;
                play.countForAdvertising = 0;
                AdManager.Instance.Live()?.ShowScreenAd();
                Host.Time.TimeScale = 1f;
            }
        }
        else
        {
            if (Lines.HasFlag(ResultCountdownLines.RewardAsked)) Host.Log.Info("여기 안지나가나?11");
            Host.Time.TimeScale = 0f;
            AdManager.Instance.Live()?.ShowRewardAd();
            Host.Time.TimeScale = 1f;
        }
    }
}
