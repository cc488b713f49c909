using TenRoll.Engine.Hosting;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// Plays the main screen: closes the event notice if it is up, presses the random button,
/// waits for the roll to land and presses start. With no diamonds the roll is refused and the
/// player stays, trying again now and then. On a tour it first opens the settings, looks and
/// closes them, then looks at the records, before each roll.
/// </summary>
public sealed class MainScreenPlayer(bool tour = false) : IScenePlayer
{
    private const int LookFrames = 40;
    private const int SettingsFrames = 120;
    private int _wait;
    private bool _settingsSeen;
    private bool _recordsSeen;

    public void Begin(Host host) => _wait = LookFrames;

    public void Step(Host host, Tapper tapper)
    {
        if (tapper.Busy || --_wait > 0) return;
        if (host.Find("EventNotice") is not null)
        {
            _wait = tapper.Tap(host.Find("CloseButton")) ? 30 : 10;
            return;
        }
        if (host.Find("SettingsPanel") is not null)
        {
            _wait = tapper.Tap(host.Find("SettingsDone")) ? 30 : 10;
            return;
        }
        if (tour && !_settingsSeen && host.Find("SettingsButton") is { } gear)
        {
            if (tapper.Tap(gear)) _settingsSeen = true;
            _wait = _settingsSeen ? SettingsFrames : 10;
            return;
        }
        if (tour && !_recordsSeen && host.Find("RecordsButton") is { } records)
        {
            if (tapper.Tap(records)) _recordsSeen = true;
            _wait = 30;
            return;
        }
        if (host.Find("StartButton") is { } start)
        {
            _wait = tapper.Tap(start) ? 120 : 10;
            return;
        }
        if (host.Find("RandomButton") is { } random)
        {
            if (tapper.Tap(random))
            {
                // The next play's tour comes round again.
                _settingsSeen = _recordsSeen = false;
                _wait = 90;
            }
            else _wait = 10;
            return;
        }
        _wait = 10;
    }
}
