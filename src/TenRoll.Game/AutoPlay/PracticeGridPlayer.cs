using TenRoll.Engine.Hosting;
using TenRoll.Game.Practice;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// Plays the practice grid: looks at it, then plays the chosen game once (the one the command
/// line named). Back on the grid after that round it quits when asked to, else stays; a grid
/// with nothing to practise it leaves for the main screen.
/// </summary>
public sealed class PracticeGridPlayer(string? practice, bool quitAfter) : IScenePlayer
{
    private const int LookFrames = 90;
    private int _wait;
    private bool _practised;

    public void Begin(Host host) => _wait = LookFrames;

    public void Step(Host host, Tapper tapper)
    {
        if (tapper.Busy || --_wait > 0) return;
        var session = PracticeSession.Of(host);
        if (!_practised && practice is not null && session.Chosen is { } game && game.SceneName == practice)
        {
            if (tapper.Tap(host.Find("Practice" + game.Id))) _practised = true;
            _wait = 10;
            return;
        }
        if (_practised && practice is not null)
        {
            if (quitAfter) host.App.Quit();
            _wait = int.MaxValue;
            return;
        }
        _wait = tapper.Tap(host.Find("PracticeBackButton")) ? 120 : 10;
    }
}
