using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.UI;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// The built-in player's finger on the screen: a tap is a press at the control's place on the
/// window, held for a few frames, then a release, going through the same click routing as a
/// mouse. A control covered by something else is not tapped.
/// </summary>
public sealed class Tapper(Host host)
{
    private const int HoldFrames = 3;
    private int _holding = -1;

    /// <summary>A tap is under way (pressed, not yet released).</summary>
    public bool Busy => _holding >= 0;

    /// <summary>Starts a tap on the control of that entity; false when it cannot be reached now.</summary>
    public bool Tap(Entity? target)
    {
        if (Busy || target is null || !target.ActiveInHierarchy) return false;
        var point = host.Ui.ScreenPointOf(target);
        var control = host.Ui.ControlAt(point);
        if (control is null || control.Entity != target) return false;
        host.Input.MovePointer(point);
        host.Input.PressPointer(point);
        _holding = HoldFrames;
        return true;
    }

    /// <summary>Once a frame: lets go of a held tap when its time is up.</summary>
    public void Step()
    {
        if (_holding < 0) return;
        if (_holding-- > 0) return;
        host.Input.ReleasePointer();
        _holding = -1;
    }

    public void Reset()
    {
        if (Busy) host.Input.ReleasePointer();
        _holding = -1;
    }
}
