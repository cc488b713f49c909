/*
 * Checks the results screen that closes a play: times, badges, the Home button, the quit popup and
 * the built-in player. Results prepares the state in a fixed sequence: it starts the app, sets the
 * order of games, writes the records and then loads "EndScene". The tests read the rows from the
 * EndManager it returns. A row index is a position in the play's order, not a game id.
 */
using TenRoll.Engine.Ads;
using TenRoll.Engine.Input;
using TenRoll.Game.Ads;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Flow;

public class ResultsScreenTests
{
    /// <summary>
    /// Row 0 shows game 2, row 1 game 8 and so on; the rows and key prefixes used in the tests
    /// below rely on this order.
    /// </summary>
    private static readonly int[] Order = [2, 8, 7, 9, 10, 1, 3, 4, 5, 6];

    /// <summary>A finished play in <see cref="Order"/>, its records as the test sets them, on the results screen.</summary>
    private static EndManager Results(TestGame game, Action<TestGame> records)
    {
        game.Start();
        game.Sequencer.randomNum = [.. Order];
        // The records go into the store before the scene loads, so that the rows find them when
        // they are filled; the 0.3 seconds afterwards give the screen time to do so.
        records(game);
        game.Host.Scenes.Load("EndScene");
        game.Host.RunSeconds(0.3);
        return EndManager.instance!;
    }

    /// <summary>
    /// The prefix is the one the saved keys use, such as "Withc", which can differ from the scene's
    /// name.
    /// </summary>
    private static void Won(TestGame game, string prefix, float time)
    {
        game.Store.SetString(prefix + "State", "Success");
        game.Store.SetFloat(prefix + "Time", time);
    }

    /// <summary>
    /// Fruit, Withc and Ship store the seconds left, the other rows the seconds used. Ship's 0.5 is
    /// therefore shown as 30 - 0.5 = 29.5, "29:50", with badge 5. A time on an edge keeps the
    /// better badge: 10 used gives 1, and 15 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, "Fruit", 25.3f, "4:70", 1)]       // seconds left: 30 − 25.3 used
    [InlineData(1, "Mosquito", 11.5f, "11:50", 2)]   // seconds used
    [InlineData(2, "Basketball", 30f, "30:00", 0)]   // 30 itself has no badge
    [InlineData(3, "CarRace", 10f, "10:00", 1)]
    [InlineData(4, "Starship", 25f, "25:00", 4)]
    [InlineData(5, "Withc", 15f, "15:00", 2)]
    [InlineData(6, "Ship", 0.5f, "29:50", 5)]
    public void A_won_game_shows_the_time_used_and_its_badge(int row, string prefix, float stored, string shown, int badge)
    {
        using var game = new TestGame();
        var end = Results(game, g => Won(g, prefix, stored));
        Assert.Equal(shown, end.timerText[row].Text);
        Assert.True(end.timerText[row].Entity.ActiveInHierarchy);
        Assert.Equal(ResultPictures.TimeGround, end.timeBack[row].Sprite!.Name);
        Assert.Equal(EndManager.TitlePrefix + Order[row], end.gameImage[row].Sprite!.Name);
        if (badge == 0)
        {
            // Without a badge there is no clone to look at, so the badge checks below are skipped.
            Assert.Null(end.copyObj[row]);
            return;
        }
        Assert.Equal(EndManager.LevelBackPrefix + badge, end.levelBackImage[row].Sprite!.Name);
        Assert.Equal("Level_" + badge + "(Clone)", end.copyObj[row]!.Name);
        Assert.Same(end.pos[row], end.copyObj[row]!.Parent);
    }

    [Fact]
    public void A_failed_game_shows_the_time_over_mark_no_time_and_badge_six()
    {
        using var game = new TestGame();
        var end = Results(game, g =>
        {
            g.Store.SetString("MosquitoState", "Failure");
            // A time is stored on purpose: the state decides, and a failed row must not show these
            // 12 seconds.
            g.Store.SetFloat("MosquitoTime", 12f);
        });
        Assert.False(end.timeText[1].ActiveInHierarchy);
        Assert.False(end.timerText[1].Entity.ActiveInHierarchy);
        Assert.Equal(EndManager.TimeOverPicture, end.timeBack[1].Sprite!.Name);
        Assert.Equal(EndManager.LevelBackPrefix + 6, end.levelBackImage[1].Sprite!.Name);
        Assert.Equal("Level_6(Clone)", end.copyObj[1]!.Name);
        Assert.Null(end.copyObj[0]); // a game with no record has no badge
    }

    [Fact]
    public void Home_asks_for_both_ads_again_and_starts_a_new_play()
    {
        using var game = new TestGame();
        var end = Results(game, g => Won(g, "Fruit", 20f));
        var ads = AdManager.Instance!;
        // The ad objects are kept from before the click, because a new request shows as a
        // different object in the same property.
        var (interstitial, rewarded) = (ads.screenAd, ads.rewardedAd);
        var badge = end.copyObj[0]!;
        game.Click("HomeButton");
        // Checked before any frame runs, so the click itself must have asked for the ads.
        Assert.NotSame(interstitial, ads.screenAd);
        Assert.NotSame(rewarded, ads.rewardedAd);
        game.Host.RunFrames(1);
        // The badge belongs to the results scene and has to go when "Main" replaces it.
        Assert.True(badge.IsDestroyed);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
        Assert.Equal(0, game.Sequencer.gamePlayNum);
    }

    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        using var game = new TestGame();
        Results(game, _ => { });
        Assert.False(game.IsShown("QuitPopup"));
        game.Host.Input.KeyPress(Key.Escape);
        game.Host.RunFrames(1);
        // Queued for a later frame; without a release the second press would not count as a new
        // one.
        game.Host.Input.KeyRelease(Key.Escape);
        Assert.True(game.IsShown("QuitPopup"));
        game.Click("NoButton");
        Assert.False(game.IsShown("QuitPopup"));
        Assert.False(game.Host.App.QuitRequested);
        game.Host.Input.KeyPress(Key.Escape);
        game.Host.RunFrames(2); // the release queued above, then the press again
        game.Click("YesButton");
        Assert.True(game.Host.App.QuitRequested);
    }

    [Fact]
    public void The_built_in_player_looks_at_the_rows_then_goes_home_for_the_next_play()
    {
        // Two plays, so the player still has one to go after this results screen and returns to
        // "Main".
        using var game = new TestGame(autoplay: true, plays: 2);
        Results(game, g => Won(g, "Fruit", 20f));
        // At about 2.3 seconds the rows must still be on show; by about 4.3 the player must have
        // left.
        game.Host.RunSeconds(2);
        Assert.Equal("EndScene", game.Host.Scenes.Active.Name);
        game.Host.RunSeconds(2);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
        // Both ads are requested at the start and again on going home, which makes at least four
        // loads.
        Assert.True(AdNetwork.Of(game.Host).LoadsStarted >= 4);
    }
}
