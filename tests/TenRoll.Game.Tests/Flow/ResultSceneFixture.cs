using TenRoll.Engine.Ads;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.Mosquito;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Flow;

/// <summary>
/// The four classic game scenes cut down to their round's end: each loads with its result panel
/// showing (the result countdown and the five-second hand-off), and a play runs through them in
/// a fixed order.
/// </summary>
internal static class ResultSceneFixture
{
    public static readonly int[] ClassicOrder = [7, 8, 9, 10, 7, 8, 9, 10, 7, 8];

    /// <summary>Starts the app with the classic scenes cut down, and sets the play's order and the diamonds.</summary>
    public static TestGame Start(TestGame game, int diamonds)
    {
        foreach (var name in new[] { "Basketball", "Mosquito", "CarRace", "Starship" })
            game.Host.Scenes.Registry.Replace(name, Build);
        game.Start();
        game.Host.RunSeconds(1); // the ads load
        game.Sequencer.randomNum = [.. ClassicOrder];
        game.Energy.diamondSu = diamonds;
        return game;
    }

    /// <summary>Loads the game at the current position of the play, as its start button would.</summary>
    public static void LoadCurrent(TestGame game)
    {
        game.Sequencer.SceneMove(game.Sequencer.gamePlayNum);
        game.Host.RunFrames(3);
    }

    /// <summary>Runs until the play has moved on and the next game's result panel has taken its diamond.</summary>
    public static void NextGame(TestGame game)
    {
        var old = Countdown(game);
        for (var i = 0; i < 600 && Countdown(game) is var c && (c == old || c is null || c.b_isEndProc); i++) game.Host.RunFrames(1);
    }

    public static Transitioner Countdown(TestGame game) => game.Host.FindObjectOfType<Transitioner>()!;

    public static AdNetwork Network(TestGame game) => AdNetwork.Of(game.Host);

    private static void Build(Scene scene)
    {
        var canvas = scene.CreateEntity("Canvas");
        canvas.Add<Canvas>();
        var stats = canvas.CreateChild("Stats");
        var change = stats.Add<MosqouitoSceneChange>();
        stats.Add<RoundHandOff>().sceneChange = change;
        var ring = stats.CreateChild("Ring");
        ring.Add<Image>();
        ring.Add<Transitioner>();
    }
}
