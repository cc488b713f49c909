/*
 * Checks when the how-to card appears before a game, that it holds the game still, and how it is
 * left by its button, Enter or Escape. WithCards installs the cards before starting the game, and
 * the tests then reach a game by practice, by a play through the sequencer or by loading its scene
 * directly. Whether a card stays hidden is a number in the store under the key of the game's
 * record, where 1 hides it.
 */
using TenRoll.Engine.Input;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Fruit.FruitSlice;
using TenRoll.Game.HowTo;
using TenRoll.Game.Practice;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.HowTo;

public sealed class HowToCardTests
{
    private static TestGame WithCards()
    {
        var game = new TestGame();
        HowToCards.Install(game.Host);
        game.Start();
        game.Host.RunFrames(1);
        return game;
    }

    /// <summary>
    /// Needs a host on which the cards were installed, so pass only a game made by WithCards.
    /// </summary>
    private static HowToCards Cards(TestGame game) => HowToCards.Of(game.Host)!;

    [Fact]
    public void The_first_practice_round_waits_behind_its_card_and_the_clock_starts_only_after_play()
    {
        using var game = WithCards();
        PracticeSession.Of(game.Host).Play(FruitSliceGame.Module);
        game.Host.RunFrames(2);
        var card = Cards(game).Shown;
        Assert.NotNull(card);
        Assert.True(game.Host.FramesSuspended);
        Assert.Equal("Reach 3000 points in 30 seconds", game.Entity("Goal").Get<Engine.UI.TextLabel>()!.Text);

        var gameTime = game.Host.Time.Time;
        // The host is run for twenty seconds, yet game time must not move while frames are
        // suspended.
        game.Host.RunSeconds(20);
        Assert.Equal(gameTime, game.Host.Time.Time);
        // The copy of the clock is static; zero or the full 30 both mean that it has not begun to
        // count down.
        Assert.True(FruitTimer.copyTime is 0f or 30f, $"clock {FruitTimer.copyTime}");

        game.Click("HowToPlayButton");
        game.Host.RunFrames(1);
        Assert.Null(Cards(game).Shown);
        Assert.False(game.Host.FramesSuspended);
        Assert.Equal(1, game.Store.GetInt(HowToCards.KeyOf(FruitSliceGame.Record)));
        game.Host.RunSeconds(10);
        // Of these ten seconds about four go to the count-down, which leaves some 24 on the clock.
        Assert.InRange(FruitTimer.copyTime, 20f, 29.9f);
    }

    [Fact]
    public void A_hidden_card_stays_away_unless_the_grid_asks_for_it_and_escape_on_it_goes_back_to_the_grid()
    {
        using var game = WithCards();
        game.Store.SetInt(HowToCards.KeyOf(FruitSliceGame.Record), 1);
        var session = PracticeSession.Of(game.Host);
        session.Play(FruitSliceGame.Module);
        game.Host.RunFrames(2);
        Assert.Null(Cards(game).Shown);

        // The stored 1 is still there; howTo overrides it for this one start.
        session.Play(FruitSliceGame.Module, howTo: true);
        game.Host.RunFrames(2);
        Assert.NotNull(Cards(game).Shown);
        game.Host.Input.KeyPress(Key.Escape);
        game.Host.RunFrames(1);
        game.Host.Input.KeyRelease(Key.Escape);
        game.Host.RunFrames(2);
        Assert.Equal(PracticeSession.GridScene, game.Host.Scenes.Active.Name);
        Assert.False(game.Host.FramesSuspended);
    }

    [Fact]
    public void In_a_play_the_card_comes_before_a_games_first_round_but_never_on_a_direct_load()
    {
        using var game = WithCards();
        // A direct load is neither practice nor a play, so no card comes although none was ever
        // hidden.
        game.Host.Scenes.LoadNow(FruitSliceGame.SceneName);
        game.Host.RunFrames(2);
        Assert.Null(Cards(game).Shown);

        game.Host.Scenes.LoadNow(GameCatalogue.MainScene);
        game.Host.RunFrames(1);
        game.Sequencer.SceneMove(0);
        game.Host.RunFrames(3);
        // The order of play is drawn at random, so the expected scene is looked up from randomNum
        // and not written out.
        var first = GameCatalogue.Standard.SceneName(game.Sequencer.randomNum[0]);
        Assert.Equal(first, game.Host.Scenes.Active.Name);
        Assert.Equal(first, Cards(game).Shown?.Game.SceneName);
        // Unticked, the card comes again next time.
        Cards(game).Shown!.DontShowAgain.IsOn = false;
        // Enter closes the card as its button does; the box is unticked first because closing is
        // what stores the choice.
        game.Host.Input.KeyPress(Key.Enter);
        game.Host.RunFrames(1);
        game.Host.Input.KeyRelease(Key.Enter);
        game.Host.RunFrames(1);
        Assert.Null(Cards(game).Shown);
        Assert.Equal(0, game.Store.GetInt(HowToCards.KeyOf(GameCatalogue.Standard.FindByScene(first!)!.Record)));
    }
}
