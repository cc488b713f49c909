using TenRoll.Engine.Ads;
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.EndToEnd;

/// <summary>
/// The app headless with the built-in player, watched from outside as a person at the screen
/// would: the scenes in the order they load, and each full-screen ad with the games finished
/// when it came up.
/// </summary>
internal sealed class WholePlay : IDisposable
{
    /// <summary>A whole play takes about seven minutes of game time; this is well beyond it.</summary>
    public const double PlaySeconds = 15 * 60;

    private AdUnit? _front;

    public WholePlay(int seed, string ads = "ok", int plays = 1, int? diamonds = null)
    {
        Game = new TestGame(seed, autoplay: true, ads: ads, plays: plays);
        Game.Host.Scenes.Loaded += scene =>
        {
            if (scene.Name == GameCatalogue.MainScene && Scenes.Count > 0 && Scenes[^1] == GameCatalogue.EndScene) ReturnsFromResults++;
            Scenes.Add(scene.Name);
        };
        Game.Start();
        if (diamonds is { } d) Game.Energy.diamondSu = d;
    }

    public TestGame Game { get; }

    /// <summary>Every scene loaded, "Main" of app start first.</summary>
    public List<string> Scenes { get; } = [];

    /// <summary>Loads of "Main" from the results screen: plays finished and a new one prepared.</summary>
    public int ReturnsFromResults { get; private set; }

    /// <summary>For each interstitial: the games finished when it came up.</summary>
    public List<int> Interstitials { get; } = [];

    /// <summary>For each rewarded ad: the games finished when it came up.</summary>
    public List<int> Rewarded { get; } = [];

    public string Active => Game.Host.Scenes.Active.Name;

    /// <summary>The play order of the sequencer that is live now.</summary>
    public int[] Order => Game.Sequencer.randomNum;

    /// <summary>Runs frames at 1/60 s until the condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> done, double maxSeconds = PlaySeconds)
    {
        var network = AdNetwork.Of(Game.Host);
        for (var frames = (int)(maxSeconds * 60); frames > 0; frames--)
        {
            if (done()) return true;
            Game.Host.RunFrames(1);
            if (network.Front != _front && network.Front is { } ad)
            {
                var finished = (GameManager.instance?.gamePlayNum ?? -1) + 1;
                (ad is InterstitialAd ? Interstitials : Rewarded).Add(finished);
            }
            _front = network.Front;
        }
        return done();
    }

    /// <summary>Runs until the results screen has filled its rows.</summary>
    public bool RunToResults() =>
        RunUntil(() => Active == GameCatalogue.EndScene && EndManager.instance is { } end && end.copyObj.Length > 0 && end.copyObj[^1] is not null);

    public void Dispose() => Game.Dispose();
}
