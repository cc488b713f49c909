using TenRoll.Engine.Hosting;
using TenRoll.Game.Flow;

namespace TenRoll.Game.AutoPlay;

/// <summary>Plays the results screen: looks at the rows for a few seconds once they are filled, then taps home.</summary>
public sealed class EndScreenPlayer : IScenePlayer
{
    private const int LookFrames = 180;
    private int _wait;

    public void Begin(Host host) => _wait = -1;

    public void Step(Host host, Tapper tapper)
    {
        if (tapper.Busy) return;
        if (_wait < 0)
        {
            if (RowsShown()) _wait = LookFrames;
            return;
        }
        if (--_wait > 0) return;
        _wait = tapper.Tap(host.Find("HomeButton")) ? 120 : 10;
    }

    // The rows are filled when the first one shows its game's title.
    private static bool RowsShown() => EndManager.instance is { gameImage.Length: > 0 } end && end.gameImage[0].Sprite is not null;
}
