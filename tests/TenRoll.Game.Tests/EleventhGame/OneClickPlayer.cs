using TenRoll.Engine.Hosting;
using TenRoll.Game.AutoPlay;

namespace TenRoll.Game.Tests.EleventhGame;

/// <summary>The built-in player of the stand-in: it taps the button once it can be reached.</summary>
internal sealed class OneClickPlayer : IScenePlayer
{
    private bool _tapped;

    public void Begin(Host host) => _tapped = false;

    public void Step(Host host, Tapper tapper)
    {
        if (!_tapped) _tapped = tapper.Tap(host.Find(OneClickScene.ButtonName));
    }
}
