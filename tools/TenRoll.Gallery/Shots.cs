using TenRoll.Engine.Ads;
using TenRoll.Engine.Settings;
using TenRoll.Engine.UI;
using TenRoll.Game.Energy;
using TenRoll.Game;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Engine.Rendering;

namespace TenRoll.Gallery;

/// <summary>The gallery: every scene at a moment that shows what it is, and the two ads.</summary>
public static class Shots
{
    public static readonly IReadOnlyList<Shot> All =
    [
        new("main-notice", "Main") { Autoplay = false, Seconds = 1.2 },
        new("main-rolled", "Main")
        {
            Autoplay = false,
            Prepare = NoNotice,
            AfterLoad = host => host.Find("RandomButton")?.Get<Button>()?.Click(),
            When = host => host.Find("StartButton") is not null,
            Seconds = 0.6,
        },
        Game("witchgame", "WitchGame", 6.5),
        Game("fruit-slice", "Fruit Slice", 12),
        Game("shipgame", "ShipGame", 12),
        Game("grilling-meat", "GrillingMeat", 14),
        Game("catchpang-round", "CatchPang", 12),
        Game("ice-tiger", "Ice Tiger", 11),
        Game("basketball", "Basketball", 12),
        Game("mosquito", "Mosquito", 13),
        Game("carrace", "CarRace", 10),
        Game("starship", "Starship", 12),
        // The built-in player held to a person's limits: aiming a ball by its arc, steering by the mouse.
        new("catchpang-person-aim", "CatchPang")
        {
            Player = BuiltInPlayer.Person,
            When = host => host.Time.Time > 9 && host.FindObjectOfType<AimArc>() is { } arc
                && arc.Get<LineRenderer>() is { Enabled: true } && arc.LandingPoint.Z > 6f,
            Seconds = 0.05,
        },
        new("carrace-person", "CarRace") { Player = BuiltInPlayer.Person, Seconds = 9 },
        new("endscene", "EndScene") { Autoplay = false, Prepare = MixedResults, Seconds = 2.5 },
        new("interstitial", "Mosquito")
        {
            // The third game of a play: its result panel asks for the interstitial.
            BeforeLoad = host => (GameManager.instance!.gamePlayNum, GameManager.instance.countForAdvertising) = (2, 2),
            When = host => AdNetwork.Of(host).Front is InterstitialAd,
            Seconds = 1.0,
        },
        new("rewarded", "Fruit Slice")
        {
            // The game takes the last diamond, so the rewarded ad is offered.
            BeforeLoad = host => TimeManager.instance!.diamondSu = 1,
            When = host => AdNetwork.Of(host).Front is RewardedAd,
            Seconds = 2.5,
        },
    ];

    private static Shot Game(string file, string scene, double seconds) => new(file, scene) { Seconds = seconds };

    private static void NoNotice(ISettingsStore store) => store.SetString(EventPopup.SettingKey, EventPopup.Close);

    // Eight wins of every grade and two losses.
    private static void MixedResults(ISettingsStore store)
    {
        float[] used = [8.4f, 12.7f, 0f, 17.2f, 9.9f, 22.5f, 14.1f, 0f, 27.3f, 19.6f];
        for (var id = 1; id <= GameCatalogue.GameCount; id++)
        {
            var record = GameCatalogue.Record(id)!;
            var won = used[id - 1] > 0;
            record.WriteState(store, won);
            // Games 1 to 6 keep the seconds left of the round, 7 to 10 the seconds used.
            record.WriteTime(store, id <= 6 ? 30f - used[id - 1] : (won ? used[id - 1] : 30f));
        }
    }
}
