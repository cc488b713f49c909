using System.Numerics;
using TenRoll.Engine.Hosting;
using TenRoll.Game.Games.ShipWitch.Witch;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// The witch game as a person drums it: once the count-in has gone from the screen, the mouse
/// over the cauldron clicks as fast as a hand can, eight clicks a second.
/// </summary>
public sealed class PersonWitch(PersonHand hand) : IScenePlayer
{
    private readonly Lagged<bool> _playing = new();

    public void Begin(Host host) => _playing.Clear();

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        _playing.See(WitchGameManager.instance is { gamePlay: true });
        hand.MoveTo(new Vector2(host.Screen.Width / 2f, host.Screen.Height * 0.6f));
        if (_playing.Value && hand.AtGoal) hand.Click();
    }
}
