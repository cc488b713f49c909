using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Game.Flow;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// Plays the results screen: looks at the rows for a few seconds once they are filled, then taps
/// home for the next play, until the plays it was asked for are done; after the last it stays,
/// or quits the app when asked to.
/// </summary>
public sealed class EndScreenPlayer(int plays, bool quitAfterLast = false) : IScenePlayer
{
    private const int LookFrames = 180;
    private int _wait;
    private bool _stay;

    /// <summary>Results screens reached so far: each one ends a whole play.</summary>
    public int PlaysDone { get; private set; }

    public void Begin(Host host)
    {
        _wait = -1;
        PlaysDone++;
        _stay = PlaysDone >= plays;
    }

    public void Step(Host host, Tapper tapper)
    {
        if ((_stay && !quitAfterLast) || tapper.Busy) return;
        if (_wait < 0)
        {
            if (RowsShown()) _wait = LookFrames;
            return;
        }
        if (--_wait > 0) return;
        if (_stay) host.App.Quit();
        else _wait = tapper.Tap(host.Find("HomeButton")) ? 120 : 10;
    }

    // The rows are filled when the first one shows its game's title.
    private static bool RowsShown() => EndManager.instance.Live() is { gameImage.Length: > 0 } end && end.gameImage[0].Sprite is not null;
}
