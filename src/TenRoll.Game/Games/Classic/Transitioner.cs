using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic;

/// <summary>The result countdown of the classic games: five seconds, no sound, no end event.</summary>
public class Transitioner : ResultCountdown
{
    public Image? image;
    public float temp;
    public float percent;
    public float time = 5f;

    protected override float Remaining { get => temp; set => temp = value; }
    protected override float Fraction { get => percent; set => percent = value; }
    protected override Image? CountdownImage { get => image; set => image = value; }
    protected override float StartValue => time;
    protected override float Divisor => time;
    protected override ResultCountdownLines Lines => ResultCountdownLines.Counted;
}
