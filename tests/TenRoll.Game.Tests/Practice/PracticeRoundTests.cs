/*
 * Checks that practice leaves the real play's diamonds, ads, order and stored result alone, and
 * that each way out of practice works. ReadyToPractise puts the game one step from the costs of a
 * real round and stores a lost result, so a leak from practice shows up as a changed value. The
 * tests start a round through PracticeSession or the grid's buttons and run frames until the scene
 * or panel they wait for appears. Round rows and personal bests are the exception, since a
 * finished practice round does write those.
 */
using TenRoll.Engine.Ads;
using TenRoll.Engine.Input;
using TenRoll.Game.Flow;
using TenRoll.Game.Practice;
using TenRoll.Game.Rounds;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Practice;

public sealed class PracticeRoundTests
{
    private const double RoundSeconds = 90;

    // A play at this point would take the last diamond (a rewarded ad) and be due an interstitial.
    private static TestGame ReadyToPractise(string scene, out (int[] Order, int Position, int Ads) play)
    {
        var game = new TestGame(seed: 3, autoplay: true).Start();
        game.Host.RunFrames(1);
        // The count is set both in the live object and in the store so that the two agree, and the
        // test checks them separately afterwards.
        game.Energy.diamondSu = 1;
        game.Store.SetInt("Daimond", 1);
        game.Sequencer.countForAdvertising = 2;
        // The order is copied into a new array, so a later change to randomNum in place cannot
        // alter the expected value as well.
        play = ([.. game.Sequencer.randomNum], game.Sequencer.gamePlayNum, game.Sequencer.countForAdvertising);
        var record = GameCatalogue.Standard.FindByScene(scene)!.Record;
        // A stored loss with recognisable values: a practice win written to the same keys would
        // turn Failure into Success.
        record.WriteState(game.Store, false);
        record.WriteTime(game.Store, 1.5f);
        record.WriteScore(game.Store, "40");
        record.WriteLevel(game.Store, "Good");
        return game;
    }

    /// <summary>
    /// Runs single frames until done holds or the time is used up, at 60 frames a second, so 90
    /// seconds allow 5400 frames. The condition is asked once more at the end, so it must have no
    /// side effects, and one met by the last frame still counts.
    /// </summary>
    private static bool RunUntil(TestGame game, Func<bool> done, double seconds = RoundSeconds)
    {
        for (var frames = (int)(seconds * 60); frames > 0 && !done(); frames--) game.Host.RunFrames(1);
        return done();
    }

    [Theory]
    [InlineData("WitchGame")]
    [InlineData("Fruit Slice")]
    [InlineData("CatchPang")]
    [InlineData("Basketball")]
    public void A_won_practice_round_costs_nothing_shows_no_ad_and_leaves_the_plays_state_alone(string scene)
    {
        using var game = ReadyToPractise(scene, out var play);
        var module = GameCatalogue.Standard.FindByScene(scene)!;
        var record = module.Record;
        var session = PracticeSession.Of(game.Host);
        session.Play(module);

        // The built-in player wins the round; the end strip replaces the hand-off ring, which would count down to nothing.
        Assert.True(RunUntil(game, () => PracticeRound.Live(game.Host) is { panel.ActiveSelf: true }));
        // The search by tag covers the whole active scene, so a ring left anywhere in it would be
        // found.
        var rings = new List<Engine.Core.Entity>();
        game.Host.Scenes.Active.FindAllWithTag(HandOffRing.Tag, rings);
        Assert.Empty(rings);

        // It takes Back to the grid.
        Assert.True(RunUntil(game, () => game.Host.Scenes.Active.Name == PracticeSession.GridScene), game.Host.Scenes.Active.Name);

        Assert.Equal(1, game.Energy.diamondSu);
        Assert.Equal(1, game.Store.GetInt("Daimond"));
        Assert.Equal(0, AdNetwork.Of(game.Host).AdsShown);
        Assert.Equal(("Failure", 1.5f, "40", "Good"),
            (record.ReadState(game.Store), record.ReadTime(game.Store), game.Store.GetString(record.ScoreKey), game.Store.GetString(record.LevelKey)));
        Assert.Equal(play.Order, GameManager.instance!.randomNum);
        Assert.Equal((play.Position, play.Ads), (GameManager.instance.gamePlayNum, GameManager.instance.countForAdvertising));
        var best = PersonalBest.Read(game.Store, record);
        // The pattern also fails on null, so it proves that a best was stored at all.
        Assert.True(best is > 0f and < 30f, $"best {best}");
        var row = Assert.Single(game.Store.LastRounds(module.SceneName, 20));
        // No best existed before, so the time of the one booked round must be the best itself, and
        // the two can be compared exactly.
        Assert.Equal((RoundBook.PracticeMode, ResultRecord.Success, best!.Value), (row.Mode, row.State, row.Seconds));
        Assert.False(PracticeSession.IsOn(game.Host));
    }

    [Fact]
    public void Retry_plays_the_game_again_as_practice_and_escape_leaves_a_round_for_the_grid_unbooked()
    {
        using var game = ReadyToPractise("Mosquito", out _);
        var module = GameCatalogue.Standard.FindByScene("Mosquito")!;
        PracticeSession.Of(game.Host).Play(module);
        Assert.True(RunUntil(game, () => PracticeRound.Live(game.Host) is { panel.ActiveSelf: true }));

        // Clicked as soon as the panel shows, because the built-in player would otherwise take
        // Back by itself.
        game.Click("RetryButton");
        game.Host.RunFrames(2);
        Assert.Equal("Mosquito", game.Host.Scenes.Active.Name);
        Assert.True(PracticeSession.IsOn(game.Host));
        // Shows that a fresh round is live, not the finished one from before.
        Assert.False(PracticeRound.Live(game.Host)!.RoundEnded);

        // The round must still be running when Escape is pressed, or a second row would be booked
        // and the Single below would fail.
        game.Host.RunSeconds(6);
        game.Host.Input.KeyPress(Key.Escape);
        game.Host.RunFrames(1);
        // Released after a frame has run, so that the game gets to see the key down.
        game.Host.Input.KeyRelease(Key.Escape);
        game.Host.RunFrames(2);
        Assert.Equal(PracticeSession.GridScene, game.Host.Scenes.Active.Name);
        Assert.Single(game.Store.LastRounds("Mosquito", 20));
        Assert.Equal(1, game.Energy.diamondSu);
    }

    [Fact]
    public void The_main_screen_ends_practice_so_the_next_round_is_the_plays_again()
    {
        // Autoplay is off, so the test's own clicks alone choose the way through the screens.
        using var game = new TestGame(autoplay: false).Start();
        game.Host.RunFrames(1);
        game.Click("PracticeButton");
        game.Host.RunFrames(2);
        Assert.Equal(PracticeSession.GridScene, game.Host.Scenes.Active.Name);
        game.Click("Practice2");
        game.Host.RunFrames(2);
        Assert.Equal("Fruit Slice", game.Host.Scenes.Active.Name);
        Assert.True(PracticeSession.IsOn(game.Host));
        // During practice the round's results go to a scratch store, and after the main screen
        // loads they must go to the host's real settings again.
        Assert.IsType<ScratchSettings>(RoundBook.Records(game.Host));

        game.Host.Scenes.Load(GameCatalogue.MainScene);
        // Load does not have to switch at once, unlike LoadNow, so frames are run before the
        // result is read.
        game.Host.RunFrames(2);
        Assert.False(PracticeSession.IsOn(game.Host));
        Assert.Same(game.Host.Settings, RoundBook.Records(game.Host));
    }
}
