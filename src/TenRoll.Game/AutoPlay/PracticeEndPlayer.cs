using TenRoll.Engine.Hosting;
using TenRoll.Game.Practice;

namespace TenRoll.Game.AutoPlay;

/// <summary>At a practice round's end: reads the Retry and Back panel for a moment, then goes back to the grid.</summary>
public sealed class PracticeEndPlayer
{
    private const int LookFrames = 120;
    private int _wait = -1;

    /// <summary>True while it has the screen (the panel is up), so the game's own player stands back.</summary>
    public bool Step(Host host, Tapper tapper)
    {
        if (PracticeRound.Live(host) is not { panel.ActiveInHierarchy: true })
        {
            _wait = -1;
            return false;
        }
        if (_wait < 0) _wait = LookFrames;
        if (tapper.Busy || --_wait > 0) return true;
        _wait = tapper.Tap(host.Find("BackButton")) ? 60 : 10;
        return true;
    }
}
