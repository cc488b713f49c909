using TenRoll.Engine.Ads;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Scenes;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.Content;
using TenRoll.Game.Content.CatchPang;
using TenRoll.Game.Content.Fruit;
using TenRoll.Game.Content.CarRace;
using TenRoll.Game.Content.Starship;
using TenRoll.Game.Content.GrillingMeat;
using TenRoll.Game.Content.IceTiger;
using TenRoll.Game.Scenes;

namespace TenRoll.Game;

/// <summary>The game as the app and the tests start it: its scene list and its start-up.</summary>
public static class TenRollGame
{
    /// <summary>The scene registry, in build order, with each scene's builder.</summary>
    public static SceneRegistry CreateScenes()
    {
        var registry = new SceneRegistry();
        foreach (var name in SceneNames.BuildOrder) registry.Add(name, PlaceholderScene.Build);
        registry.Replace(SceneNames.Main, MainScene.Build);
        registry.Replace(SceneNames.EndScene, EndScene.Build);
        registry.Replace("WitchGame", WitchGameScene.Build);
        registry.Replace(CatchPangScene.Name, CatchPangScene.Build);
        registry.Replace("ShipGame", ShipGameScene.Build);
        registry.Replace(FruitSliceScene.Name, FruitSliceScene.Build);
        registry.Replace(CarRaceScene.Name, CarRaceScene.Build);
        registry.Replace(SceneNames.Mosquito, MosquitoScene.Build);
        registry.Replace(StarshipScene.Name, StarshipScene.Build);
        registry.Replace(IceTigerScene.Name, IceTigerScene.Build);
        registry.Replace(GrillingMeatScene.Name, GrillingMeatScene.Build);
        registry.Replace(SceneNames.Basketball, BasketballScene.Build);
        return registry;
    }

    /// <summary>Installs the game's services on a fresh host, before the first scene loads.</summary>
    public static void Install(Host host, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        MainContent.Register(host.Resources);
        RoundContent.Register(host.Resources);
        // Nobody is there to tap an ad closed when headless or when the built-in player plays.
        AdNetwork.Install(host, new AdNetworkOptions
        {
            Mode = AdsModes.Parse(options.AdsMode),
            CompletesByItself = host.Headless || options.Autoplay,
        });
        WitchContent.Register(host.Resources);
        CatchPangContent.Register(host.Resources);
        ShipContent.Register(host.Resources);
        FruitContent.Register(host.Resources);
        CarRaceContent.Register(host.Resources);
        StarshipContent.Register(host.Resources);
        IceTigerContent.Register(host.Resources);
        GrillingMeatContent.Register(host.Resources);
        if (options.Autoplay) AutoPlayer.Install(host, options);
    }

    /// <summary>App start: the start scene loads and runs its first frame.</summary>
    public static void Start(Host host)
    {
        host.Scenes.LoadNow(SceneNames.Main);
    }
}
