/*
 * Follows a play from one result panel to the next through the cut-down classic scenes. Showing a
 * panel takes a diamond and raises the advertising counter; about 2.5 seconds later an ad may come
 * to the front, and about 5 seconds in the play moves on to the next game, the results or the main
 * screen. Start has to run before LoadCurrent, because it replaces the scenes and sets the order
 * and the diamonds. The waits are simulated seconds placed just before and just after those
 * moments.
 */
using TenRoll.Engine.Ads;
using TenRoll.Game.Tests.Fixtures;
using static TenRoll.Game.Tests.Flow.ResultSceneFixture;

namespace TenRoll.Game.Tests.Flow;

public class HandOffTests
{
    [Fact]
    public void Every_third_game_shows_an_interstitial_halfway_and_the_counter_starts_again()
    {
        using var game = Start(new TestGame(), diamonds: 20);
        LoadCurrent(game);
        for (var played = 1; played <= 6; played++)
        {
            Assert.Equal(played - 1, game.Sequencer.gamePlayNum);
            // The counter runs 1, 2, 3, 1, 2, 3: played 3 gives remainder 0 and is read as 3,
            // played 4 gives 1.
            Assert.Equal(played % 3 == 0 ? 3 : played % 3, game.Sequencer.countForAdvertising);
            Assert.Contains($"GameManager.instance.countForAdvertising 1 : {(played - 1) % 3 + 1}", game.Log.Lines);
            Assert.Equal(20 - played, game.Energy.diamondSu);
            // The checks at 2.4 and 2.6 seconds bracket the halfway moment: nothing may be in
            // front before it.
            game.Host.RunSeconds(2.4);
            Assert.Null(Network(game).Front);
            game.Host.RunSeconds(0.2);
            if (played % 3 == 0)
            {
                Assert.IsType<InterstitialAd>(Network(game).Front);
                Assert.Equal(0, game.Sequencer.countForAdvertising);
                game.Host.RunSeconds(3.1); // in front: the game's time stands still
            }
            else
            {
                Assert.Null(Network(game).Front);
            }
            // Even after the 3.1 seconds of an ad the position has not moved, because the hand-off
            // counts game time and that was held.
            Assert.Equal(played - 1, game.Sequencer.gamePlayNum);
            NextGame(game);
            Assert.Equal(1f, game.Host.Time.TimeScale);
        }
        // Six games bring an ad at the third and the sixth.
        Assert.Equal(2, Network(game).AdsShown);
    }

    [Fact]
    public void The_last_diamond_asks_for_a_rewarded_ad_whose_five_diamonds_arrive_before_the_decision()
    {
        // The panel takes the one diamond, and reaching 0 is what leads to a rewarded ad instead
        // of the every-third-game interstitial.
        using var game = Start(new TestGame(), diamonds: 1);
        LoadCurrent(game);
        Assert.Equal(0, game.Energy.diamondSu);
        game.Host.RunSeconds(2.6);
        Assert.IsType<RewardedAd>(Network(game).Front);
        Assert.Contains("영상확인 횟수 : 1", game.Log.Lines);
        game.Host.RunSeconds(6.1);
        // The reward is in memory and in the store before the hand-off's second half runs. With 0
        // diamonds at that point the play would end on "Main", as the next test shows.
        Assert.Equal(5, game.Energy.diamondSu);
        Assert.Equal(5, game.Store.GetInt("Daimond"));
        Assert.Equal(1, game.Sequencer.countForAdvertising);
        // 2.6 seconds before the ad and 2.6 after it pass the five-second mark; position 1 of the
        // fixed order is game 8, "Mosquito".
        game.Host.RunSeconds(2.6);
        Assert.Equal(1, game.Sequencer.gamePlayNum);
        Assert.Equal("Mosquito", game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void With_no_rewarded_ad_loaded_the_play_ends_on_the_main_screen()
    {
        using var game = Start(new TestGame(ads: "fail"), diamonds: 1);
        LoadCurrent(game);
        game.Host.RunSeconds(2.6);
        Assert.Null(Network(game).Front);
        Assert.Equal(1f, game.Host.Time.TimeScale);
        game.Host.RunSeconds(2.6);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
        Assert.Equal(0, game.Energy.diamondSu);
    }

    [Fact]
    public void Minus_one_diamond_is_not_charged_again()
    {
        using var game = Start(new TestGame(ads: "fail"), diamonds: 5);
        LoadCurrent(game);
        var ring = Countdown(game).Entity;
        ring.SetActive(false);
        // Plain subtraction would turn -1 into -2; the activation must leave 0 instead. It still
        // counts for advertising, which goes from 1 to 2.
        game.Energy.diamondSu = -1;
        ring.SetActive(true); // each activation takes a diamond again
        game.Host.RunFrames(1);
        Assert.Equal(0, game.Energy.diamondSu);
        Assert.Equal(2, game.Sequencer.countForAdvertising);
    }

    [Fact]
    public void A_time_scale_of_zero_holds_the_countdown_and_the_hand_off()
    {
        using var game = Start(new TestGame(), diamonds: 20);
        LoadCurrent(game);
        game.Host.RunSeconds(1);
        game.Host.Time.TimeScale = 0f;
        var left = Countdown(game).temp;
        // The host keeps stepping for ten seconds, but at scale 0 neither the ring nor the
        // hand-off may move.
        game.Host.RunSeconds(10);
        Assert.Equal(left, Countdown(game).temp);
        Assert.Equal(0, game.Sequencer.gamePlayNum);
        game.Host.Time.TimeScale = 1f;
        // One second before the hold and 4.1 after it add up to just over five, so exactly one
        // move is due.
        game.Host.RunSeconds(4.1);
        Assert.Equal(1, game.Sequencer.gamePlayNum);
    }

    /// <summary>
    /// Positions count from 0, so 9 is the tenth game. Both cases end with 0 diamonds: position 8
    /// falls back to "Main", while position 9 has no further game to pay for.
    /// </summary>
    [Theory]
    [InlineData(9, "EndScene")]
    [InlineData(8, "Main")]
    public void The_tenth_game_goes_to_the_results_even_with_no_diamond_left(int position, string next)
    {
        using var game = Start(new TestGame(ads: "fail"), diamonds: 1);
        game.Sequencer.gamePlayNum = position;
        LoadCurrent(game);
        game.Host.RunSeconds(5.2);
        Assert.Equal(0, game.Energy.diamondSu);
        Assert.Equal(next, game.Host.Scenes.Active.Name);
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("fail")]
    [InlineData("slow")]
    public void A_whole_play_is_never_held_up_by_the_ads(string ads)
    {
        // Forty diamonds cover the ten games and leave 30, so the count never reaches 0 and no
        // rewarded ad comes in.
        using var game = Start(new TestGame(ads: ads), diamonds: 40);
        LoadCurrent(game);
        // Ten games of five seconds each, three interstitials of three seconds (real time, held frames).
        game.Host.RunSeconds(10 * 5.2 + 3 * 3.2);
        Assert.Equal("EndScene", game.Host.Scenes.Active.Name);
        Assert.Equal(30, game.Energy.diamondSu);
        Assert.Equal(1f, game.Host.Time.TimeScale);
        // Interstitials fall on games 3, 6 and 9, also when the ads load slowly.
        Assert.Equal(ads == "fail" ? 0 : 3, Network(game).AdsShown);
    }
}
