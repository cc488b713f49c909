using TenRoll.Engine.Hosting;
using TenRoll.Game.HowTo;

namespace TenRoll.Game.AutoPlay;

/// <summary>Reads a how-to-play card for a moment, then presses PLAY (the scene's frames stand still meanwhile).</summary>
public sealed class HowToCardPlayer
{
    private const int ReadFrames = 75;
    private HowToCard? _card;
    private int _wait;

    /// <summary>True while a card is up, so nothing else of the built-in player acts.</summary>
    public bool Step(Host host, Tapper tapper)
    {
        var card = HowToCards.Of(host)?.Shown;
        if (card is null)
        {
            _card = null;
            return false;
        }
        if (card != _card)
        {
            _card = card;
            _wait = ReadFrames;
        }
        if (tapper.Busy || --_wait > 0) return true;
        _wait = tapper.Tap(host.Find("HowToPlayButton")) ? 30 : 10;
        return true;
    }
}
