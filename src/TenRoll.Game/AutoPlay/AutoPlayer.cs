using TenRoll.Engine.Hosting;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Flow;
using TenRoll.Game.HowTo;
using TenRoll.Game.Practice;
using TenRoll.Game.Records;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// The built-in player (--autoplay): each scene that it knows gets its own player, which taps
/// the screen as a person would; each game brings its players in its module. Scenes it does not
/// know it leaves alone. Held to a person's limits (--player person), the games get players that
/// see only the screen and play through a person's hand.
/// </summary>
public sealed class AutoPlayer : IFrameSystem
{
    private readonly Host _host;
    private readonly Dictionary<string, IScenePlayer> _players = new(StringComparer.Ordinal);
    private readonly Tapper _tapper;
    private readonly PersonHand _hand;
    private readonly PracticeEndPlayer _practiceEnd = new();
    private readonly HowToCardPlayer _howTo = new();
    private Engine.Scenes.Scene? _scene;
    private IScenePlayer? _current;

    public AutoPlayer(Host host)
    {
        _host = host;
        _tapper = new Tapper(host);
        _hand = new PersonHand(host);
    }

    /// <summary>The person's hand that the person-limited players play with.</summary>
    public PersonHand Hand => _hand;

    public static AutoPlayer Install(Host host, GameOptions options)
    {
        var player = new AutoPlayer(host);
        player.Add(GameCatalogue.MainScene, new MainScreenPlayer(options.Tour));
        player.Add(RecordsScene.Name, new RecordsPlayer());
        player.Add(GameCatalogue.EndScene, new EndScreenPlayer(options.Plays, options.QuitAfterPlays));
        player.Add(PracticeSession.GridScene, new PracticeGridPlayer(options.Practice, options.QuitAfterPlays));
        var person = options.Player == BuiltInPlayer.Person;
        foreach (var game in options.Games.All)
        {
            var scenePlayer = person ? game.PersonPlayer?.Invoke(player.Hand) : game.Player?.Invoke();
            if (scenePlayer is not null) player.Add(game.SceneName, scenePlayer);
        }
        host.AddSystem(player);
        return player;
    }

    public void Add(string sceneName, IScenePlayer player) => _players[sceneName] = player;

    // It reads the how-to-play cards, which hold the scene's frames; in front of an ad it waits.
    bool IFrameSystem.RunsWhileSuspended => true;

    void IFrameSystem.BeforeUpdate()
    {
        if (_host.FramesSuspended)
        {
            if (HowToCards.Of(_host)?.Shown is null) return;
            _tapper.Step();
            _howTo.Step(_host, _tapper);
            return;
        }
        var scene = _host.Scenes.Active;
        if (scene != _scene)
        {
            _scene = scene;
            _tapper.Reset();
            _hand.Reset();
            _current = _players.GetValueOrDefault(scene.Name);
            _current?.Begin(_host);
        }
        _tapper.Step();
        if (_howTo.Step(_host, _tapper) || _practiceEnd.Step(_host, _tapper)) return;
        _current?.Step(_host, _tapper);
    }
}
