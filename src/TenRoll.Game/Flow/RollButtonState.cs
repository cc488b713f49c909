using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using TenRoll.Game.Energy;

namespace TenRoll.Game.Flow;

/// <summary>
/// Shows why the roll is refused at 0 diamonds: the button greys out and a line under it tells
/// when the next diamond comes, read from the diamond panel's recharge clock. The refusal itself
/// stays with the button's handler.
/// </summary>
public class RollButtonState : Behaviour
{
    public const string EmptyPrefix = "No diamonds: the next one in ";

    public static readonly Color Greyed = Color.FromHex("#8C8799");

    public Button? roll;
    public Image? rollImage;
    public Color readyColor = Color.White;
    public TextLabel? line;

    /// <summary>The diamond panel's clock, written by the panel itself.</summary>
    public TextLabel? rechargeClock;

    private bool? _shownEmpty;
    private string? _shownClock;

    // After the frame's ticks, so the look follows the count as the panel shows it.
    protected override void OnLateUpdate()
    {
        var empty = TimeManager.instance.Live() is { diamondSu: 0 };
        if (empty != _shownEmpty)
        {
            _shownEmpty = empty;
            if (roll is not null) roll.Interactable = !empty;
            if (rollImage is not null) rollImage.Color = empty ? Greyed : readyColor;
            line?.Entity.SetActive(empty);
            _shownClock = null;
        }
        // The clock's text changes once a second; the line is rebuilt only then.
        if (!empty || line is null || rechargeClock is null || ReferenceEquals(_shownClock, rechargeClock.Text)) return;
        _shownClock = rechargeClock.Text;
        line.Text = EmptyPrefix + _shownClock;
    }
}
