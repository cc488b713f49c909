using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.ShipWitch.Witch;

/// <summary>
/// The result countdown of the witch game: always five seconds from each activation (whatever
/// the scene set), never below <see cref="_time"/>, raising <see cref="onMyOnOff"/> once empty.
/// </summary>
public class WitchUISceneOnOff : ResultCountdown
{
    private const float Length = 5f;

    public Image? thisImage;
    public float time = Length;
    public float _time;
    public float value;
    public SceneEvent onMyOnOff = new();

    protected override float Remaining { get => time; set => time = value; }
    protected override float Fraction { get => value; set => this.value = value; }
    protected override Image? CountdownImage { get => thisImage; set => thisImage = value; }
    protected override float StartValue => Length;
    protected override float Divisor => Length;
    protected override float Floor => _time;
    protected override bool HasEndEvent => true;
    protected override ResultCountdownLines Lines => ResultCountdownLines.Counted | ResultCountdownLines.CounterReset;

    protected override void OnEmptied() => onMyOnOff.Invoke();
}
