using TenRoll.Engine.UI;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Reading the round's clock on the HUD: while its figures change from one look to the next the
/// round is on; seen, like everything, a reaction time late.
/// </summary>
public sealed class ClockWatch
{
    private const int StillTicks = 6;
    private readonly Lagged<bool> _running = new();
    private string? _last;
    private int _same;

    /// <summary>Whether the clock was seen running a reaction time ago.</summary>
    public bool Running => _running.Value;

    public void Look(TextLabel? clock)
    {
        var text = clock is { IsActiveAndEnabled: true } ? clock.Text : null;
        _same = text is not null && !ReferenceEquals(text, _last) && text != _last ? 0 : _same + 1;
        _last = text;
        _running.See(text is not null && _same < StillTicks);
    }

    public void Clear()
    {
        _running.Clear();
        _last = null;
        _same = StillTicks;
    }
}
