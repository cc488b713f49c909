using TenRoll.Engine.Hosting;
using TenRoll.Game.AutoPlay.Person;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// The built-in player (--autoplay): each scene that it knows gets its own player, which taps
/// the screen as a person would. Scenes it does not know it leaves alone. Held to a person's
/// limits (--player person), the games get players that see only the screen and play through a
/// person's hand.
/// </summary>
public sealed class AutoPlayer : IFrameSystem
{
    private readonly Host _host;
    private readonly Dictionary<string, IScenePlayer> _players = new(StringComparer.Ordinal);
    private readonly Tapper _tapper;
    private readonly PersonHand _hand;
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
        player.Add(Scenes.SceneNames.Main, new MainScreenPlayer());
        player.Add(Scenes.SceneNames.EndScene, new EndScreenPlayer(options.Plays, options.QuitAfterPlays));
        player.Add(Scenes.FruitSliceScene.Name, new FruitSlicePlayer());
        player.Add("WitchGame", new WitchPlayer());
        player.Add(Scenes.CatchPangScene.Name, new CatchPang.CatchPangPlayer());
        player.Add("ShipGame", new ShipPlayer());
        player.Add(Scenes.CarRaceScene.Name, new CarRacePlayer());
        player.Add(Scenes.SceneNames.Mosquito, new MosquitoPlayer());
        player.Add(Scenes.StarshipScene.Name, new StarshipPlayer());
        player.Add(Scenes.IceTigerScene.Name, new IceTigerPlayer());
        player.Add(Scenes.GrillingMeatScene.Name, new GrillingMeatPlayer());
        player.Add(Scenes.SceneNames.Basketball, new BasketballPlayer());
        if (options.Player == BuiltInPlayer.Person) PersonPlayers.Add(player, player.Hand);
        host.AddSystem(player);
        return player;
    }

    public void Add(string sceneName, IScenePlayer player) => _players[sceneName] = player;

    void IFrameSystem.BeforeUpdate()
    {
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
        _current?.Step(_host, _tapper);
    }
}
