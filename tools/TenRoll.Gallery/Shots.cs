using TenRoll.Engine.Ads;
using TenRoll.Engine.Settings;
using TenRoll.Engine.UI;
using TenRoll.Game.Energy;
using TenRoll.Game;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.HowTo;
using TenRoll.Game.Practice;
using TenRoll.Game.Preferences;
using TenRoll.Game.Records;
using TenRoll.Game.Rounds;
using TenRoll.Engine.Hosting;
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
        new("endscene", "EndScene") { Autoplay = false, Prepare = MixedResults, BeforeLoad = SomeNewBests, Seconds = 2.5 },
        // Around the play: the practice grid, a practice round's end, a how-to-play card, the settings and the records.
        new("practice-grid", PracticeSession.GridScene)
        {
            Autoplay = false,
            Prepare = SomeBests,
            BeforeLoad = host => PracticeSession.Of(host).Chosen = GameCatalogue.Standard.FindByScene("Basketball"),
            Seconds = 1.0,
        },
        new("practice-end", "Basketball")
        {
            Prepare = store => store.SetInt(HowToCards.KeyOf(GameCatalogue.Standard.FindByScene("Basketball")!.Record), 1),
            BeforeLoad = host => PracticeSession.Of(host).Play(GameCatalogue.Standard.FindByScene("Basketball")!),
            When = host => PracticeRound.Live(host) is { panel.ActiveSelf: true },
            Seconds = 0.8,
        },
        new("howto-card", "CatchPang")
        {
            Autoplay = false,
            BeforeLoad = host => PracticeSession.Of(host).Play(GameCatalogue.Standard.FindByScene("CatchPang")!),
            When = host => HowToCards.Of(host)?.Shown is not null,
            Seconds = 0.6,
        },
        new("settings", "Main")
        {
            Tour = true,
            Prepare = store =>
            {
                NoNotice(store);
                store.SetInt(PlayerSettings.MusicVolume, 70);
                store.SetInt(PlayerSettings.ReduceFlashes, 1);
            },
            When = host => host.Find("SettingsPanel") is not null,
            Seconds = 0.8,
        },
        new("records", RecordsScene.Name) { Autoplay = false, Prepare = SomePlays, Seconds = 1.0 },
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

    // The games of the first row and some of the second have a best.
    private static void SomeBests(ISettingsStore store)
    {
        float[] best = [5.1f, 12.5f, 10.4f, 15.5f, 12.9f, 0f, 13.3f, 9.8f, 0f, 22.4f];
        for (var id = 1; id <= GameCatalogue.Standard.Count; id++)
        {
            if (best[id - 1] > 0f) store.SetFloat(PersonalBest.KeyOf(GameCatalogue.Standard.Record(id)!), best[id - 1]);
        }
    }

    // Eight plays' worth of history: each game a round a play, getting quicker, with a few losses.
    private static void SomePlays(ISettingsStore store)
    {
        var random = new Random(21);
        foreach (var game in GameCatalogue.Standard.All)
        {
            var best = float.MaxValue;
            var start = 14f + game.Id % 4 * 2.5f;
            for (var play = 0; play < 8 + game.Id % 5; play++)
            {
                var won = random.NextDouble() > 0.22;
                var seconds = won ? MathF.Max(4f, start - play * 0.8f + (float)random.NextDouble() * 4f - 2f) : 30f;
                if (won) best = MathF.Min(best, seconds);
                store.AddRound(new RoundRow("2025-05-14 11:00:00", game.SceneName, play % 3 == 2 ? RoundBook.PracticeMode : RoundBook.PlayMode,
                    won ? ResultRecord.Success : ResultRecord.Failure, seconds, ""));
            }
            if (best < float.MaxValue) store.SetFloat(PersonalBest.KeyOf(game.Record), best);
        }
    }

    // Four of the rows beat their best in this play.
    private static void SomeNewBests(Host host)
    {
        foreach (var id in (int[])[1, 2, 5, 7]) PlayBests.Of(host).Add(GameCatalogue.Standard.Record(id)!);
    }

    private static Shot Game(string file, string scene, double seconds) => new(file, scene) { Seconds = seconds };

    private static void NoNotice(ISettingsStore store) => store.SetString(EventPopup.SettingKey, EventPopup.Close);

    // Eight wins of every grade and two losses.
    private static void MixedResults(ISettingsStore store)
    {
        float[] used = [8.4f, 12.7f, 0f, 17.2f, 9.9f, 22.5f, 14.1f, 0f, 27.3f, 19.6f];
        for (var id = 1; id <= GameCatalogue.Standard.Count; id++)
        {
            var record = GameCatalogue.Standard.Record(id)!;
            var won = used[id - 1] > 0;
            record.WriteState(store, won);
            // Games 1 to 6 keep the seconds left of the round, 7 to 10 the seconds used.
            record.WriteTime(store, id <= 6 ? 30f - used[id - 1] : (won ? used[id - 1] : 30f));
        }
    }
}
