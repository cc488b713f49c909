/*
 * Supplies the storage and timing that the ResultCountdown base works with, through overridden
 * properties over three private fields.
 */
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Tests.EleventhGame;

/// <summary>The stand-in's result countdown: five seconds, as the classic games count it.</summary>
internal sealed class OneClickCountdown : ResultCountdown
{
    private float _remaining;
    private float _fraction;
    private Image? _ring;

    protected override float Remaining { get => _remaining; set => _remaining = value; }
    protected override float Fraction { get => _fraction; set => _fraction = value; }
    protected override Image? CountdownImage { get => _ring; set => _ring = value; }
    /// <summary>
    /// Start value and divisor are equal, so their ratio begins at 1. OneClickRound waits the same
    /// delay before its hand-off.
    /// </summary>
    protected override float StartValue => NextSceneDecision.Delay;
    protected override float Divisor => NextSceneDecision.Delay;
    protected override ResultCountdownLines Lines => ResultCountdownLines.None;
}
