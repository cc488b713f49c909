/*
 * Runs whole plays with the built-in player and compares what WholePlay recorded from outside,
 * such as scenes, ads and diamonds, with what the rolled order implies. Runs are seeded and
 * advance in frames of 1/60 s until a condition holds, so a stuck play fails by running out of
 * game time. The cases cover a full win, a shortage of diamonds with and without ads, several
 * plays in a row, and the music in each scene.
 */
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.EndToEnd;

public class WholePlayTests
{
    [Fact]
    public void A_seeded_play_wins_all_ten_games_in_the_rolled_order_and_ends_on_the_results()
    {
        using var play = new WholePlay(seed: 5);
        // A copy, so that the expected order stays fixed whatever happens to the sequencer's own
        // array during the run.
        var order = play.Order.ToArray();

        Assert.True(play.RunToResults(), $"stuck on \"{play.Active}\" after {string.Join(", ", play.Scenes)}");

        string[] expected = [GameCatalogue.MainScene, .. order.Select(SceneOf), GameCatalogue.EndScene];
        Assert.Equal(expected, play.Scenes);
        var store = play.Game.Store;
        Assert.All(order, id => Assert.Equal(ResultRecord.Success, GameCatalogue.Standard.Record(id)!.ReadState(store)));
        // A start of 40 less one diamond for each of the ten games.
        Assert.Equal(30, play.Game.Energy.diamondSu);
        // An interstitial comes up after every third finished game; the tenth game brings none.
        Assert.Equal([3, 6, 9], play.Interstitials);
        Assert.Empty(play.Rewarded);
        Assert.Equal(0, play.Game.Host.ExceptionCount);

        var end = EndManager.instance!;
        for (var row = 0; row < order.Length; row++)
        {
            Assert.Equal(EndManager.TitlePrefix + order[row], end.gameImage[row].Sprite!.Name);
            Assert.StartsWith(EndManager.LevelBackPrefix, end.levelBackImage[row].Sprite!.Name);
            Assert.NotEqual(EndManager.LevelBackPrefix + 6, end.levelBackImage[row].Sprite!.Name);
            Assert.True(end.timerText[row].Entity.ActiveInHierarchy);
        }

        // One play was asked for: the player stays on the results.
        play.RunUntil(() => false, 20);
        Assert.Equal(GameCatalogue.EndScene, play.Active);
    }

    [Fact]
    public void With_one_diamond_and_no_ads_the_play_ends_on_the_main_screen_after_its_first_game()
    {
        // The count is set to 1 after the start, so the first game uses up the last diamond, and
        // ads set to "fail" leave no way to earn more.
        using var play = new WholePlay(seed: 3, ads: "fail", diamonds: 1);
        var first = SceneOf(play.Order[0]);

        // The third scene load shows how the shortage was settled: the main screen here, the
        // second game when a rewarded ad pays.
        Assert.True(play.RunUntil(() => play.Scenes.Count == 3));

        Assert.Equal([GameCatalogue.MainScene, first, GameCatalogue.MainScene], play.Scenes);
        Assert.Equal(0, play.Game.Energy.diamondSu);
        Assert.Empty(play.Rewarded);
        Assert.Empty(play.Interstitials);
        // No diamonds: the roll is refused and the player waits on the main screen.
        play.RunUntil(() => false, 20);
        Assert.Equal(GameCatalogue.MainScene, play.Active);
    }

    [Fact]
    public void With_one_diamond_the_rewarded_ad_pays_for_the_rest_of_the_play()
    {
        using var play = new WholePlay(seed: 3, ads: "ok", diamonds: 1);
        var order = play.Order.ToArray();

        Assert.True(play.RunUntil(() => play.Scenes.Count == 3));

        Assert.Equal([GameCatalogue.MainScene, SceneOf(order[0]), SceneOf(order[1])], play.Scenes);
        Assert.Equal([1], play.Rewarded);
        // 1 diamond less 1 for the first game, plus 5 from the ad, gives 5.
        Assert.Equal(5, play.Game.Energy.diamondSu);
        Assert.Equal(5, play.Game.Store.GetInt("Daimond"));
        // The play number counts from zero, so 1 means the second game of the order.
        Assert.Equal(1, play.Game.Sequencer.gamePlayNum);
    }

    [Fact]
    public void Plays_in_a_row_each_start_afresh_and_leave_nothing_behind()
    {
        using var play = new WholePlay(seed: 11, plays: 3);
        var orders = new List<int[]> { play.Order.ToArray() };
        var entities = new List<int>();
        // Three plays are asked for, but the loop stops at the second return to "Main", when
        // twenty games are done and the third order is rolled.
        for (var back = 1; back <= 2; back++)
        {
            Assert.True(play.RunUntil(() => play.ReturnsFromResults == back), $"stuck on \"{play.Active}\"");
            // The copies of the long-lived managers that the new "Main" makes leave after its first frame.
            play.Game.Host.RunFrames(1);
            entities.Add(play.Game.Host.CountLiveEntities());
            // The name binds to the class in this EndToEnd namespace, which takes precedence over
            // one brought in by a using directive.
            Assert.Empty(ClassWideState.Subscribers());
            Assert.Empty(ClassWideState.RaisedFlags());
            Assert.Equal((0, 0), (play.Game.Sequencer.gamePlayNum, play.Game.Sequencer.countForAdvertising));
            orders.Add(play.Order.ToArray());
        }

        // Both counts are taken at the same point of a play, so a difference would mean that
        // entities pile up from play to play.
        Assert.Equal(entities[0], entities[1]);
        Assert.Equal([3, 6, 9, 3, 6, 9], play.Interstitials);
        // The twenty games took twenty diamonds; the recharge clock gave one back while they ran.
        Assert.Equal(21, play.Game.Energy.diamondSu);
        // Arrays compare by reference by default, which would make the three orders distinct even
        // with equal contents; hence the comparer.
        Assert.Equal(3, orders.Distinct(new OrderComparer()).Count());
        Assert.Equal(0, play.Game.Host.ExceptionCount);
    }

    [Fact]
    public void Eight_seconds_into_every_scene_of_a_play_the_music_plays_at_full()
    {
        using var play = new WholePlay(seed: 5);
        var host = play.Game.Host;
        // Unscaled time keeps the eight seconds independent of the game's time scale. The handlers
        // below restart the measurement at each scene load.
        var loadedAt = host.Time.UnscaledTime;
        var heard = new List<(string Scene, float Gain)>();
        host.Scenes.Loaded += _ => loadedAt = host.Time.UnscaledTime;
        var sampled = false;
        host.Scenes.Loaded += _ => sampled = false;

        Assert.True(play.RunUntil(() =>
        {
            // The condition is checked before each frame; the flag limits it to one sample per
            // scene, the first at or after 8 s.
            if (!sampled && host.Time.UnscaledTime - loadedAt >= 8.0)
            {
                sampled = true;
                heard.Add((play.Active, host.Audio.Music.EffectiveGain));
            }
            // The flag is cleared on load, so here it stands for the results screen's own sample,
            // not the last game's.
            return play.Active == GameCatalogue.EndScene && sampled;
        }), $"stuck on \"{play.Active}\"");

        // The main screen is left sooner than 8 s; every game and the results are heard.
        string[] expected = [.. play.Order.Select(SceneOf), GameCatalogue.EndScene];
        Assert.Equal(expected, heard.Select(h => h.Scene));
        Assert.All(heard, h => Assert.True(h.Gain == 1f, $"{h.Scene}: music gain {h.Gain}"));
    }

    private static string SceneOf(int gameId) => GameCatalogue.Standard.SceneName(gameId)!;

    private sealed class OrderComparer : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? x, int[]? y) => x is not null && y is not null && x.SequenceEqual(y);

        /// <summary>
        /// Equal orders must hash alike, because Distinct compares only items whose hashes match.
        /// Position counts: [1, 2] gives (17 * 31 + 1) * 31 + 2 = 16370, [2, 1] gives 16400.
        /// </summary>
        public int GetHashCode(int[] order) => order.Aggregate(17, (h, id) => h * 31 + id);
    }
}
