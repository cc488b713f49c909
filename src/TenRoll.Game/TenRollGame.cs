using TenRoll.Engine.Ads;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Scenes;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.HowTo;
using TenRoll.Game.Practice;
using TenRoll.Game.Preferences;
using TenRoll.Game.Records;
using TenRoll.Game.Scenes;
using TenRoll.Game.Sounds;

namespace TenRoll.Game;

/// <summary>The game as the app and the tests start it: its scene list and its start-up, read from its games.</summary>
public static class TenRollGame
{
    /// <summary>The scene registry of those games (by default the collection's), in build order, with each scene's builder.</summary>
    public static SceneRegistry CreateScenes(GameCatalogue? games = null)
    {
        games ??= GameCatalogue.Standard;
        var registry = new SceneRegistry();
        registry.Add(GameCatalogue.MainScene, MainScene.Build);
        foreach (var game in games.All) registry.Add(game.SceneName, game.Build);
        registry.Add(GameCatalogue.EndScene, EndScene.Build);
        // The screens around the play, after the build's own scenes.
        registry.Add(PracticeSession.GridScene, PracticeScene.Build);
        registry.Add(RecordsScene.Name, RecordsScene.Build);
        return registry;
    }

    /// <summary>Installs the game's services on a fresh host, before the first scene loads.</summary>
    public static void Install(Host host, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        var games = options.Games;
        foreach (var name in games.BuildOrder)
        {
            if (host.Scenes.Registry.IndexOf(name) < 0) throw new ArgumentException($"the host's scenes lack \"{name}\": make them with CreateScenes of the same games", nameof(host));
        }
        host.SetService(games);
        foreach (var game in games.All)
        {
            foreach (var layer in game.Layers) host.Layers.Define(layer);
        }
        MainContent.Register(host.Resources, games);
        RoundContent.Register(host.Resources, games);
        // Nobody is there to tap an ad closed when headless or when the built-in player plays.
        AdNetwork.Install(host, new AdNetworkOptions
        {
            Mode = AdsModes.Parse(options.AdsMode),
            CompletesByItself = host.Headless || options.Autoplay,
        });
        SettingsPictures.Register(host.Resources);
        HowToPictures.Register(host.Resources);
        if (options.HowToPlay) HowToCards.Install(host);
        PlayerSettings.Apply(host);
        SoundRecipes.Register(host.Audio.Recipes);
        foreach (var game in games.All)
        {
            game.Content?.Invoke(host.Resources);
            game.Sounds?.Invoke(host.Audio.Recipes);
        }
        if (options.Autoplay) AutoPlayer.Install(host, options);
    }

    /// <summary>App start: the start scene loads and runs its first frame.</summary>
    public static void Start(Host host)
    {
        host.Scenes.LoadNow(GameCatalogue.MainScene);
    }
}
