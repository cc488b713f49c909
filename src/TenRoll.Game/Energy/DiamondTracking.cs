using TenRoll.Engine.Core;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Energy;

/// <summary>
/// The diamond panel: the count in the child "Heart" and the time to the next diamond in the
/// child "Timer", as hours:minutes:seconds without leading zeros (420 s reads 0:7:0).
/// </summary>
public class DiamondTracking : Behaviour
{
    public TextLabel? DiaChargeTime;
    public TextLabel? Diamond;
    public int hours;
    public int minute;
    public int second;

    // The texts are rebuilt only when what they show changes, so a frame allocates nothing.
    private int _shownTime = int.MinValue;
    private int _shownDiamonds = int.MinValue;

    protected override void OnEnable()
    {
        DiaChargeTime = Transform.Find("Timer")?.Entity.Get<TextLabel>();
        Diamond = Transform.Find("Heart")?.Entity.Get<TextLabel>();
        _shownTime = int.MinValue;
        _shownDiamonds = int.MinValue;
    }

    protected override void OnUpdate() => InText();

    public void InText()
    {
        var energy = TimeManager.instance.Live();
        if (energy is null) return;
        var t = (int)energy.currFreeTime;
        hours = t / 3600;
        minute = t % 3600 / 60;
        second = t % 3600 % 60;
        if (energy.diamondSu == -1) energy.diamondSu = 0;
        if (DiaChargeTime is not null && t != _shownTime)
        {
            DiaChargeTime.Text = hours + ":" + minute + ":" + second;
            _shownTime = t;
        }
        if (Diamond is not null && energy.diamondSu != _shownDiamonds)
        {
            Diamond.Text = energy.diamondSu.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _shownDiamonds = energy.diamondSu;
        }
    }
}
