using TenRoll.Engine.Hosting;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// Plays the main screen: closes the event notice if it is up, presses the random button,
/// waits for the roll to land and presses start. With no diamonds the roll is refused and the
/// player stays, trying again now and then.
/// </summary>
public sealed class MainScreenPlayer : IScenePlayer
{
    private const int LookFrames = 40;
    private int _wait;

    public void Begin(Host host) => _wait = LookFrames;

    public void Step(Host host, Tapper tapper)
    {
        if (tapper.Busy || --_wait > 0) return;
        if (host.Find("EventNotice") is not null)
        {
            _wait = tapper.Tap(host.Find("CloseButton")) ? 30 : 10;
            return;
        }
        if (host.Find("StartButton") is { } start)
        {
            _wait = tapper.Tap(start) ? 120 : 10;
            return;
        }
        if (host.Find("RandomButton") is { } random)
        {
            _wait = tapper.Tap(random) ? 90 : 10;
            return;
        }
        _wait = 10;
    }
}
