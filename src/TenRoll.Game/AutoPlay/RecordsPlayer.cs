using TenRoll.Engine.Hosting;

namespace TenRoll.Game.AutoPlay;

/// <summary>Looks at the records for a few seconds, then goes back to the main screen.</summary>
public sealed class RecordsPlayer : IScenePlayer
{
    private const int LookFrames = 180;
    private int _wait;

    public void Begin(Host host) => _wait = LookFrames;

    public void Step(Host host, Tapper tapper)
    {
        if (tapper.Busy || --_wait > 0) return;
        _wait = tapper.Tap(host.Find("RecordsBackButton")) ? 120 : 10;
    }
}
